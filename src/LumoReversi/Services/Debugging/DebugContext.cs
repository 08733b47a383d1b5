/*
 * Gathers the master tables, the match's characters and the player's status, so that the debug
 * actions reach them through `Instance` and need no parameters. `DebugTools.Awake` sets the skill
 * picker and then calls `Initialize`; the actions of `DebugOptions` read the properties later,
 * when a button is pressed. The properties hold null until then, whatever their types say, so an
 * action that ran earlier would fail on a null reference.
 */
using LumoReversi.Match.Characters;
using LumoReversi.Progression.Characters.Status;
using LumoReversi.Progression.Events.Past;
using LumoReversi.Services.Debugging.Skills;

namespace LumoReversi.Services.Debugging;

/// <summary>What the debug actions work on; each load of the home scene fills it anew.</summary>
public sealed class DebugContext : SceneSingleton<DebugContext>
{
    public DebugSkillPresenter _DebugSkillPresenter { get; set; } = null!;

    public ItemMaster _ItemMaster { get; private set; } = null!;

    public StageMaster _StageMaster { get; private set; } = null!;

    public CharacterMaster _CharacterMaster { get; private set; } = null!;

    public LvExpMaster _LvExpMaster { get; private set; } = null!;

    public DebugContainer _DebugContainer { get; private set; } = null!;

    public PastEventItemUsage _PastItemUsage { get; private set; } = null!;

    public PlayerCharacterStatus _PlayerCharacterStatus { get; private set; } = null!;

    /// <summary>
    /// Replaces each reference but the skill picker, which has a public setter because `DebugTools`
    /// makes it itself rather than resolving it.
    /// </summary>
    public void Initialize(
        ItemMaster itemMaster,
        StageMaster stageMaster,
        CharacterMaster characterMaster,
        DebugContainer debugContainer,
        PastEventItemUsage pastItemUsage,
        LvExpMaster lvExpMaster,
        PlayerCharacterStatus playerCharacterStatus)
    {
        _ItemMaster = itemMaster;
        _StageMaster = stageMaster;
        _CharacterMaster = characterMaster;
        _DebugContainer = debugContainer;
        _PastItemUsage = pastItemUsage;
        _LvExpMaster = lvExpMaster;
        _PlayerCharacterStatus = playerCharacterStatus;
    }
}

/// <summary>The match's characters and the raid's playable table, for the debug actions.</summary>
public sealed record DebugContainer(CharacterManager _CharacterManager, RaidBossPlayableMaster _RaidBossPlayableMaster);
