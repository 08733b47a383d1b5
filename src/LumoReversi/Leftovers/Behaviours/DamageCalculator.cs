namespace LumoReversi.Leftovers.Behaviours;

/// <summary>A trial formula: half the attack less a quarter of the defence, give or take a tenth, at least 1.</summary>
public static class DamageCalculator
{
    public static int CalculateDamage(int attack, int defense)
    {
        var luck = 1 + (Random.Shared.NextDouble() * 0.2) - 0.1;
        return (int)Math.Max(((attack * 0.5) - (defense * 0.25)) * luck, 1);
    }
}

/// <summary>Prints one sample of the trial formula.</summary>
public static class Program
{
    public static void Main() => Console.WriteLine("ダメージ: {0}", DamageCalculator.CalculateDamage(100, 50));
}
