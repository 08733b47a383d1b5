/*
 * Plays a sound, shows the right or wrong mark and hides it again through a small state machine.
 * Correct starts it in Draw; Update then waits out ExpireTime, invokes the callback and passes
 * through Complete and Uninit, one state per update, to Finish. There it idles until the next call
 * to Correct.
 */
using LumoReversi.Audio;

namespace LumoReversi.Leftovers.Quiz.Play;

/// <summary>Marks an answer as correct or incorrect for two seconds.</summary>
public sealed class CorrectPresenter : Widget
{
    private const float ExpireTime = 2;

    private readonly CorrectView _view;
    private float _elapsedTime;

    public CorrectPresenter() => _view = Add(new CorrectView());

    /// <summary>The steps from showing the mark to hiding it.</summary>
    public enum CorrectState
    {
        Init,
        Draw,
        Complete,
        Uninit,
        Finish,
    }

    public Action? OnCompleteCorrectAnimation { get; set; }

    public CorrectState State { get; private set; }

    public void Correct(bool isCorrect)
    {
        SoundManager.Instance.PlaySE(isCorrect ? "correct2" : "incorrect2");
        // Resetting the time lets a second call during Draw start the two seconds afresh.
        _elapsedTime = 0;
        SetActive(true);
        _view.Correct(isCorrect);
        ChangeState(CorrectState.Draw);
    }

    public void ChangeState(CorrectState state) => State = state;

    protected override void Update()
    {
        switch (State)
        {
            case CorrectState.Init or CorrectState.Finish:
                break;
            case CorrectState.Draw:
                CountDown();
                break;
            case CorrectState.Complete:
                ChangeState(CorrectState.Uninit);
                break;
            case CorrectState.Uninit:
                SetActive(false);
                _elapsedTime = 0;
                ChangeState(CorrectState.Finish);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(State));
        }
    }

    private void CountDown()
    {
        _elapsedTime += Clock.DeltaTime;
        // The comparison is strict, so a total of exactly 2 seconds waits for one more update.
        if (_elapsedTime > ExpireTime)
        {
            // The callback runs while the mark is still visible and the state is still Draw; the
            // change to Complete follows it, whatever state the callback sets.
            OnCompleteCorrectAnimation?.Invoke();
            ChangeState(CorrectState.Complete);
        }
    }
}
