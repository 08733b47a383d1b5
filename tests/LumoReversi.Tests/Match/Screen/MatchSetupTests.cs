/*
 * Starts matches in the different modes and checks what the set-up leaves behind: panel texts,
 * characters, saved progress, music and the result. Each test drives a simulated phone, either
 * through TestStage with one stage's settings or from the home screen. Saved data and settings are
 * singletons, so a test writes them after the phone exists and before the match starts.
 */
using LumoReversi.Audio;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Panels;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Screen;
using LumoReversi.Online.Relay;
using LumoReversi.Play.Modes;
using static LumoReversi.Data.Save.Progress.StageProgressSaveDataManager;

namespace LumoReversi.Tests.Match.Screen;

public sealed class MatchSetupTests
{
    [Theory]
    [InlineData(StageRule.Normal, 0, "Tiwen | Black, moves first | 2 | YOU")]
    [InlineData(StageRule.Normal, 300, "Tiwen | 0/10 | SP 3 | 2 | YOU")]
    [InlineData(StageRule.Dungeon, 300, "Tiwen | 900 | 0/10 | SP 3 | 2 | YOU")]
    public void A_panel_shows_only_what_the_rules_use(StageRule rule, int skillId, string expected)
    {
        // With skill 0 the panel tells the colour and who moves first; with a skill, the gauge and
        // points take that place.
        using var phone = new TestStage { Rule = rule, EnemySkillId = skillId }.Start();

        Assert.Equal(expected, PanelsFromBelow(phone)[0]);
    }

    [Fact]
    public void Online_the_lower_panel_is_this_phones_even_as_Light_and_there_is_no_menu()
    {
        using var phone = Phone.AtHome();
        BattleStatsSaveDataManager.Instance.SaveOnlineRating(1000);
        phone.Get<GameModeInitializer>().InitializeOnline();
        phone.Get<MemoryGameSettings>().OtherRating = 1234.56f;
        // SelfTurn 1 makes this phone Light, so position on the screen, not colour, must decide
        // which panel is its own.
        var online = phone.Get<OnlineGameSettings>();
        (online.SelfCharacterId, online.OpponentCharacterId, ReversiGameSettings.Instance.SelfTurn) = (1, 2, 1);

        phone.Do(phone.Find<OfflineGamePresenter>().Show);
        phone.Wait(1);
        phone.Do(() => phone.Get<GameSceneInitializer>().StartOnlineMode(online));
        phone.Step();

        // Ratings are shown to one decimal: 1234.56 becomes R.1234.6. Only the lower panel ends in
        // YOU.
        Assert.Equal(["Tiwen | 0/10 | SP 3 | R.1000.0 | 2 | YOU", "Corva | 0/10 | SP 3 | R.1234.6 | 2"], PanelsFromBelow(phone));
        Assert.Equal(1, phone.Character(PlayerTurn.Light).CharacterId);
        Assert.False(phone.CanTap("Menu"));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void The_tutorial_is_played_against_the_other_rival(int player, int rival)
    {
        using var phone = Phone.AtHome();
        CharacterSaveDataManager.Instance.SetCurrentCharacterId(player);

        phone.StartStage(GameConstants.TutorialStageNo);

        // GetValues goes by ascending enum value, so the player's side is expected first and the
        // rival's second.
        Assert.Equal([player, rival], Enum.GetValues<PlayerTurn>().Select(side => phone.Character(side).CharacterId));
    }

    [Theory]
    [InlineData(GameConstants.EventId_None, false)]
    [InlineData(TestStage.RaidEventId, true)]
    public void A_floor_uses_up_the_suspended_run_and_a_raid_keeps_it(int eventId, bool isKept)
    {
        // The callback saves a suspended run, so that the start of the stage has something to use
        // up or keep.
        using var phone = new TestStage { Rule = StageRule.Dungeon, EventId = eventId }.Start(_ =>
            StageProgressSaveDataManager.Instance.SaveStageProgress(new(SaveStatus.Temporary, hp: 40, sp: 1, 1301, 1, 0, 1)));

        Assert.Equal(isKept, StageProgressSaveDataManager.Instance.LoadStageProgress(out _));
    }

    [Fact]
    public void Music_without_a_row_is_logged_and_the_default_track_plays()
    {
        using var phone = new TestStage { MusicId = 999 }.Start();

        // The error has to be expected here, and the match still has to have music.
        phone.Log.ExpectError("bgmData is null");
        Assert.Equal(SoundConstants.BGM_Game, phone.Speaker.Music);
    }

    [Fact]
    public void Every_shipped_stage_starts_and_can_be_brought_to_either_end()
    {
        using var phone = Phone.AtHome();
        foreach (var (index, stage) in phone.Get<StageMaster>().GetDataList().Index())
        {
            // Indexes 0, 3, 6 and so on are lost and the rest won, so one pass over the stages
            // covers both endings.
            var isWin = index % 3 != 0;
            phone.StartStage(stage.stage_no, stage.stage_level);
            (isWin ? (Action)phone.WinMatch : phone.LoseMatch)();

            Assert.Equal(isWin ? GameResult.YouWin : GameResult.CPUWin, phone.Get<ReversiGameResult>().CalcGameResult());
            Assert.True(phone.CanTap("OK"));
            // One phone serves all the stages, so it is restarted before the next one begins.
            phone.Restart();
        }
    }

    /// <summary>
    /// Sorts by ascending Y, so index 0 is the lowest panel, and joins only the texts that are
    /// active. A hidden label therefore drops out of the string instead of leaving a gap.
    /// </summary>
    private static List<string> PanelsFromBelow(Phone phone) =>
    [
        .. phone.Find<PlayerUIManager>().Panels.OrderBy(panel => panel.Position.Y).Select(panel => string.Join(
            " | ",
            panel.SelfAndDescendants().OfType<Text>().Where(text => text.IsActiveInHierarchy).Select(text => text.Value))),
    ];
}
