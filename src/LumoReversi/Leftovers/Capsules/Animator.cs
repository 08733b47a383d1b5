namespace LumoReversi.Leftovers.Capsules;

/// <summary>The named parameters by which an object's logic steers its animations.</summary>
public sealed class Animator
{
    private readonly Dictionary<string, bool> _flags = [];
    private readonly HashSet<string> _triggers = [];

    /// <summary>A flag that was never set is off.</summary>
    public bool GetBool(string name) => _flags.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => _flags[name] = value;

    public void SetTrigger(string name) => _triggers.Add(name);

    /// <summary>Whether the trigger is waiting; asking uses it up.</summary>
    public bool TakeTrigger(string name) => _triggers.Remove(name);
}
