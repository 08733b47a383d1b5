using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace LumoReversi.Tests.Online.Harness;

/// <summary>Waits for what comes over real sockets, which know nothing of the phones' simulated clocks.</summary>
public static class Network
{
    /// <summary>Enough for a connection, a meeting or a dialog on an overloaded machine, which take a second when idle.</summary>
    public static readonly TimeSpan Moment = TimeSpan.FromSeconds(30);

    /// <summary>Enough for a whole match on an overloaded machine.</summary>
    public static readonly TimeSpan WholeMatch = TimeSpan.FromMinutes(2);

    /// <summary>Runs frames in which no game time passes, so that a slow machine sets off none of the game's time-outs.</summary>
    public static void Until(
        Func<bool> condition,
        TimeSpan? patience = null,
        [CallerArgumentExpression(nameof(condition))] string waitingFor = "") =>
        Until(condition, [], patience, waitingFor);

    /// <inheritdoc cref="Until(Func{bool}, TimeSpan?, string)"/>
    public static void Until(
        Func<bool> condition,
        Phone phone,
        TimeSpan? patience = null,
        [CallerArgumentExpression(nameof(condition))] string waitingFor = "") =>
        Until(condition, [phone], patience, waitingFor);

    /// <inheritdoc cref="Until(Func{bool}, TimeSpan?, string)"/>
    public static void Until(
        Func<bool> condition,
        Phone first,
        Phone second,
        TimeSpan? patience = null,
        [CallerArgumentExpression(nameof(condition))] string waitingFor = "") =>
        Until(condition, [first, second], patience, waitingFor);

    /// <inheritdoc cref="Until(Func{bool}, TimeSpan?, string)"/>
    public static void Until(
        Func<bool> condition,
        Phone[] phones,
        TimeSpan? patience = null,
        [CallerArgumentExpression(nameof(condition))] string waitingFor = "")
    {
        var limit = patience ?? Moment;
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > limit)
            {
                Array.ForEach(phones, phone => phone.Log.ThrowOnUnexpectedErrors());
                Assert.Fail($"Waited {limit.TotalSeconds:F0} s for {waitingFor}.\n{string.Join("\n", phones.Select(Describe))}");
            }

            Array.ForEach(phones, phone => phone.Step(secondsEach: 0));
            Thread.Sleep(1);
        }
    }

    private static string Describe(Phone phone) =>
        $"Texts: {string.Join(" | ", phone.Texts)}\nLog: {string.Join(" | ", phone.Log.Lines.TakeLast(8))}";
}
