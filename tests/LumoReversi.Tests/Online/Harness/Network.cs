using System.Diagnostics;

namespace LumoReversi.Tests.Online.Harness;

/// <summary>Waits for what comes over real sockets, which know nothing of the phones' simulated clocks.</summary>
public static class Network
{
    // Only a failing test waits this long; it is sized for a whole match on an overloaded machine.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>Runs frames in which no game time passes, so that a slow machine sets off none of the game's time-outs.</summary>
    public static void Until(Func<bool> condition, params Phone[] phones)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
            {
                Array.ForEach(phones, phone => phone.Log.ThrowOnUnexpectedErrors());
                Assert.Fail($"Still waiting.\n{string.Join("\n", phones.Select(Describe))}");
            }

            Array.ForEach(phones, phone => phone.Step(secondsEach: 0));
            Thread.Sleep(1);
        }
    }

    private static string Describe(Phone phone) =>
        $"Texts: {string.Join(" | ", phone.Texts)}\nLog: {string.Join(" | ", phone.Log.Lines.TakeLast(8))}";
}
