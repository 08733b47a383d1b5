/*
 * PlayCountDown shows the widget and starts an asynchronous count that runs on its own. Each step
 * lowers the shared count, redraws it and waits a second. At the end the widget hides itself and
 * hands over to the state machine, which must have been injected by then.
 */
using LumoReversi.Leftovers.CatTapping.States;

namespace LumoReversi.Leftovers.CatTapping;

/// <summary>Shows 3, 2 and 1 for a second each, then starts the game.</summary>
public sealed class CountDown : Widget
{
    public const int CountMax = 3;

    private StateMachine _stateMachine = null!;
    private int _count = CountMax;

    public CountDown() => Add(CountDownText);

    public Text CountDownText { get; } = Plain.Text();

    [Inject]
    public void Constructor(StateMachine stateMachine) => _stateMachine = stateMachine;

    public void PlayCountDown()
    {
        SetVisible(true);
        StartCountDown().Forget();
    }

    public void Reset() => _count = CountMax;

    public void Down()
    {
        _count--;
        DrawCountDownText();
    }

    public void DrawCountDownText() => CountDownText.Value = $"{_count}";

    private async Task StartCountDown()
    {
        DrawCountDownText();
        await Delay.Seconds(1, Lifetime);
        // The 3 is already drawn, so with CountMax at 3 the loop runs twice, for 2 and 1, and zero
        // never shows.
        for (var step = 1; step < CountMax; step++)
        {
            Down();
            await Delay.Seconds(1, Lifetime);
        }

        // Restores the count to 3, or the next countdown would begin at 1.
        Reset();
        SetVisible(false);
        _stateMachine.ChangeState(GameState.InGame);
    }

    private void SetVisible(bool visible)
    {
        SetActive(visible);
        CountDownText.SetActive(visible);
    }
}
