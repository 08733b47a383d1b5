/*
 * Plays the offer to continue a lost game by watching a video, from entering the Continue state to
 * leaving it for CountDown or Result. EnterOffer builds the scene around a fake ad network and a
 * state machine that the test shares with the container. The tests then tap buttons, let time pass
 * or fire the ad's callbacks, and read the outcome from the machine's current state.
 */
using Autofac;
using LumoReversi.Leftovers.CatTapping.Continuing;
using LumoReversi.Leftovers.CatTapping.Domain;
using LumoReversi.Leftovers.CatTapping.States;
using LumoReversi.Services.Ads;

namespace LumoReversi.Tests.Leftovers.CatTapping;

public sealed class ContinueOfferTests
{
    private readonly FakeAdNetwork _ads = new();
    private readonly StateMachine _machine = new();

    [Fact]
    public void No_thanks_appears_after_a_second_and_the_offer_lapses_after_five()
    {
        using var phone = EnterOffer();
        Assert.False(phone.CanTap("No thanks"));

        phone.Wait(1);
        Assert.True(phone.CanTap("No thanks"));
        // One second has passed already, so this stops at 4.5 seconds, and the half second below
        // reaches the limit of five.
        phone.Wait(3.5);
        Assert.Equal(GameState.Continue, _machine.GetCurrentState());

        phone.Wait(0.5);
        Assert.Equal(GameState.Result, _machine.GetCurrentState());
        Assert.Empty(phone.TappableButtons);
    }

    [Theory]
    [InlineData(true, GameState.CountDown, 0)]
    [InlineData(false, GameState.Result, 60)]
    public void The_offer_waits_for_the_video_and_only_a_reward_gives_the_time_back(bool isRewarded, int nextState, float time)
    {
        using var phone = EnterOffer();
        phone.Get<Player>().CurrentTime = 60;

        phone.Tap("Continue");
        // Ten seconds are twice the life of the offer, so the open video must have stopped the
        // clock that would end it.
        phone.Wait(10);
        Assert.Equal(GameState.Continue, _machine.GetCurrentState());
        if (isRewarded)
        {
            phone.Do(_ads.OpenAd!.Rewarded);
        }

        // The reward alone decides nothing here: the state is read after the ad has closed. With a
        // reward the time goes from 60 to 0 and CountDown follows; without one it stays at 60 and
        // Result follows.
        phone.Do(_ads.OpenAd!.Closed);
        phone.Step();

        Assert.Equal((nextState, time), (_machine.GetCurrentState(), phone.Get<Player>().CurrentTime));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void After_a_retry_or_without_a_video_the_game_ends_at_once(int retries, bool hasVideo)
    {
        using var phone = EnterOffer(retries, hasVideo);

        Assert.Equal(GameState.Result, _machine.GetCurrentState());
    }

    [Fact]
    public void A_declined_offer_does_not_end_the_next_game_and_is_made_again_after_it()
    {
        using var phone = EnterOffer();
        phone.Wait(1);
        phone.Tap("No thanks");
        phone.Do(() => _machine.ChangeState(GameState.CountDown));
        // Together with the second before the decline this passes the five-second mark, so a timer
        // left over from the first offer would show up as a change to Result.
        phone.Wait(6);
        Assert.Equal(GameState.CountDown, _machine.GetCurrentState());

        phone.Do(() => _machine.ChangeState(GameState.Continue));
        Assert.True(phone.CanTap("Continue"));
    }

    /// <summary>
    /// Brings the machine into the Continue state with the given number of retries, and with a
    /// manager that has a video or null.
    /// </summary>
    private Phone EnterOffer(int retries = 0, bool hasVideo = true)
    {
        var video = new AdMobRewardVideo();
        var presenter = new ContinuePresenter().Hidden();
        var phone = Phone.Blank(
            () => [video, new RewardAdsManager { AdMobRewardVideo = hasVideo ? video : null }, presenter],
            new PhoneOptions
            {
                ReplaceBindings = builder =>
                {
                    _ads.Bind(builder);
                    // The container hands out this same machine, so what the presenter and states
                    // change is what the tests read.
                    builder.Single<Player>().RegisterInstance(_machine);
                },
            });
        // The states must be registered before the change below, since the machine throws for a
        // state it does not know.
        _machine.Add(GameState.Continue, new ContinueState(presenter, new GameData { RetryNum = retries }));
        _machine.Add(GameState.CountDown, new BaseState());
        _machine.Add(GameState.Result, new BaseState());
        phone.Do(() => _machine.ChangeState(GameState.Continue));
        phone.Step();
        // One update after entering lets an offer that must not be made reach Result before the
        // test looks.
        phone.Do(_machine.Update);
        return phone;
    }
}
