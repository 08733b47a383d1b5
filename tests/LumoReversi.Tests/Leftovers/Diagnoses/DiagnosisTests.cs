/*
 * Checks how a score picks a diagnosis and how a rewarded video stands between a test and its
 * result. The scenes hold a real AdMobRewardVideo and one gate screen, while the fake ad network
 * lets a test decide when an ad loads, rewards and closes. The gates answer those events by asking
 * for a scene, which ExpectLoadOf recognizes by the error about its absence.
 */
using LumoReversi.Leftovers.Diagnoses;
using LumoReversi.Services.Ads;

namespace LumoReversi.Tests.Leftovers.Diagnoses;

public sealed class DiagnosisTests
{
    private readonly FakeAdNetwork _ads = new();
    private readonly AdMobRewardVideo _video = new();
    private readonly Widget _fade = new();

    [Fact]
    public void A_score_earns_the_first_result_that_it_reaches()
    {
        using var phone = Phone.Blank();
        // The results stand from the highest Point to the lowest, and the first one reached wins:
        // 50 meets Calm exactly, 49 falls through to Shy, and -1 reaches none, which gives an
        // empty result and a logged error.
        var data = new DiagnosisData(new("Bold", Point: 80), new("Calm", Point: 50), new("Shy", Point: 0));

        Assert.Equal("Calm", data.GetDiagnosis(50).DiagnosisCaptionText);
        Assert.Equal("Shy", data.GetDiagnosis(49).DiagnosisCaptionText);
        Assert.Equal(new(), data.GetDiagnosis(-1));
        phone.Log.ExpectError("診断結果が見つかりませんでした -1");
    }

    [Fact]
    public void The_result_comes_only_after_the_video_has_rewarded_and_closed()
    {
        using var phone = Open(FinishDialog());
        Assert.False(_fade.IsActive);
        phone.Tap("動画を見る");
        Assert.True(_fade.IsActive);

        phone.Do(_ads.OpenAd!.Rewarded);
        // Three steps pass between the reward and the close to show that the state is ready for
        // the change but the result scene is not loaded yet.
        phone.Step(3);
        Assert.Equal(FinishDialogPresenter.State.SceneChange, phone.Find<FinishDialogPresenter>().PresenterState);

        phone.Do(_ads.OpenAd.Closed);
        phone.ExpectLoadOf("Diagnosis/Scenes/Result");
    }

    [Fact]
    public void Leaving_the_video_early_goes_back_to_the_test()
    {
        using var phone = Open(FinishDialog());
        phone.Tap("動画を見る");
        // Closing without a reward before it is what counts as leaving early.
        phone.Do(_ads.OpenAd!.Closed);

        phone.ExpectLoadOf("Diagnosis/Scenes/Game");
    }

    [Fact]
    public void The_button_says_loading_until_there_is_a_video()
    {
        _ads.FailsToLoad = true;
        using var phone = Open(FinishDialog());
        phone.Log.ExpectError("no fill");

        _ads.FailsToLoad = false;
        // With no video loaded, the tap fetches one and does not show it: no ad is open, and only
        // the button's text changes.
        phone.Tap("Loading");
        Assert.Null(_ads.OpenAd);
        Assert.Equal(["動画を見る"], phone.Texts);
    }

    [Fact]
    public void The_parents_screen_skips_the_video_but_follows_one_that_is_shown()
    {
        using var phone = Open(new ParentPresenter(_video));
        phone.Tap("Movie");
        phone.ExpectLoadOf("Quiz/Scenes/Game");
        Assert.Null(_ads.OpenAd);

        // The video is shown from outside the screen here. ParentPresenter still reacts to its
        // reward and close, and asks for a different scene than its own button does.
        phone.Do(() => _video.Show());
        phone.Do(_ads.OpenAd!.Rewarded);
        phone.Do(_ads.OpenAd.Closed);
        phone.ExpectLoadOf("Diagnosis/Scenes/ModeSelect");
    }

    private FinishDialogPresenter FinishDialog() => new FinishDialogPresenter(_video, _fade).With(new FinishDialogView());

    private Phone Open(RewardVideoGate gate) => Phone.Blank(() => [_video, gate], new() { ReplaceBindings = _ads.Bind });
}
