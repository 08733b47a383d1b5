/*
 * Covers the parts of a tapping game that run without a player: the state machine, the count down,
 * the level data and the time gauge. Start opens a phone with the given scene objects, and Bind
 * fills its container with the settings and two levels. Tests take the shared services from that
 * container, so a level created through Stage is seen by the gauge and by GameSettings alike.
 */
using Autofac;
using LumoReversi.Leftovers.CatTapping;
using LumoReversi.Leftovers.CatTapping.Domain;
using LumoReversi.Leftovers.CatTapping.Levels;
using LumoReversi.Leftovers.CatTapping.States;

namespace LumoReversi.Tests.Leftovers.CatTapping;

public sealed class TappingGameTests
{
    [Fact]
    public void A_change_made_while_entering_a_state_runs_inside_the_first_change()
    {
        using var phone = Start();
        var machine = phone.Get<StateMachine>();
        var steps = new List<string>();
        machine.Add(GameState.Init, phone.Get<InitState>());
        machine.Add(GameState.InGame, new RecordingState(steps));
        // No state has been entered yet, so this update must pass without an error and without
        // adding a step.
        machine.Update();

        // InitState changes to InGame while it is being entered. When this call returns, the inner
        // change is complete: Init is the state before and InGame the current one.
        machine.ChangeState(GameState.Init);
        Assert.Equal((GameState.Init, GameState.InGame), (machine.BeforeState, machine.GetCurrentState()));
        machine.Update();

        Assert.Throws<ArgumentException>(() => machine.Add(GameState.Init, new BaseState()));
        // The failed change still leaves InGame first, which is where the "leave" at the end of
        // the recorded steps comes from.
        Assert.Throws<KeyNotFoundException>(() => machine.ChangeState(GameState.Result));
        Assert.Equal(["enter", "update", "leave"], steps);
    }

    [Fact]
    public void Every_count_down_shows_three_numbers_and_then_starts_the_game()
    {
        using var phone = Start(new CountDown().Hidden());
        var machine = phone.Get<StateMachine>();
        machine.Add(GameState.CountDown, new CountDownState(phone.Find<CountDown>()));
        machine.Add(GameState.InGame, new BaseState());

        // The second round shows that the count down starts again from 3 and does not go on from
        // where the first one ended.
        for (var round = 0; round < 2; round++)
        {
            phone.Do(() => machine.ChangeState(GameState.CountDown));
            foreach (var number in new[] { "3", "2", "1" })
            {
                Assert.Equal([number], phone.Texts);
                phone.Wait(1);
            }

            Assert.Empty(phone.Texts);
            Assert.Equal(GameState.InGame, machine.GetCurrentState());
        }
    }

    /// <summary>
    /// Bind has rows for levels 1 and 2, and the last value of each row comes out as MaxTime. Level
    /// 3 has no row: the time is then 0 and the size 64.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 60)]
    [InlineData(2, 0, 30)]
    [InlineData(3, 64, 0)]
    public void A_known_level_sets_the_button_size_and_the_time(int level, int size, float seconds)
    {
        using var phone = Start();

        phone.Get<Stage>().Create(level);

        Assert.Equal((size, seconds), (NekoButton.Size, phone.Get<GameSettings>().MaxTime));
    }

    /// <summary>
    /// Level 1 lasts 60 seconds. After 30 of them the text is 30.0 and the fill 30 / 60 = 0.5.
    /// After 75 the text runs on to 60 - 75 = -15.0 while the fill stops at 0, and a negative step
    /// of -5 leaves the gauge full.
    /// </summary>
    [Theory]
    [InlineData(-5, "60.0", 1, 0xED6300)]
    [InlineData(30, "30.0", 0.5f, 0xED9734)]
    [InlineData(75, "-15.0", 0, 0xEDCA67)]
    public void The_gauge_empties_and_pales(float elapsed, string text, float fill, int color)
    {
        var gauge = new TimeGaugeUI();
        using var phone = Start(gauge);
        phone.Get<Stage>().Create(1);

        phone.Get<Player>().AddDeltaTime(elapsed);
        phone.Step();

        Assert.Equal(text, gauge.CurrentTimeText.Value);
        Assert.Equal((fill, Color.Hex(color)), (gauge.GaugeImage.FillAmount, gauge.GaugeImage.Tint));
    }

    private static Phone Start(params SceneObject[] objects) =>
        Phone.Blank(() => objects, new PhoneOptions { ReplaceBindings = Bind });

    private static void Bind(ContainerBuilder builder)
    {
        ResultSceneInstaller.InstallBindings(builder.Single<GameSettings>());
        new LevelDataInstaller(new LevelDatas { _LevelDatas = [new(1, 5, 4, 60), new(2, 5, 0, 30)] }).InstallBindings(builder);
    }

    /// <summary>
    /// Writes each call of the machine into the caller's list, so that one comparison checks both
    /// the calls and their order.
    /// </summary>
    private sealed class RecordingState(List<string> steps) : IBaseState
    {
        public void OnEnter() => steps.Add("enter");

        public void OnUpdate() => steps.Add("update");

        public void OnLeave() => steps.Add("leave");
    }
}
