/*
 * Turns the chosen settings into a running match. Initialize picks a path by game mode: story and
 * two-player matches fill a MatchSetup and go through InitializeGame, which seeds the generator
 * and calls Build, while online play only sends a request at first and reaches Build later through
 * StartOnlineMode. Build is the step they share, setting up characters, panels, skills, board and
 * background in a fixed order. It looks widgets up in the scene, so the match screen's objects
 * must exist before a path gets there.
 */
using LumoReversi.Audio.Music;
using LumoReversi.Match.Characters;
using LumoReversi.Match.Effects;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Panels;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Skills;
using LumoReversi.Match.Skills.CutIn;
using LumoReversi.Match.StageRules;
using LumoReversi.Match.Versus;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Relay;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Characters;
using LumoReversi.Progression.Characters.Status;
using LumoReversi.Progression.Dungeon;
using LumoReversi.Progression.RaidBoss;
using LumoReversi.Progression.Stages;
using LumoReversi.Progression.Story;
using LumoReversi.Progression.Story.Tutorials;
using static LumoReversi.Play.Modes.MemoryGameSettings;

namespace LumoReversi.Match.Screen;

/// <summary>Builds a match for the chosen game mode and starts its turns.</summary>
public sealed class GameSceneInitializer(
    Scene scene,
    MemoryGameSettings memoryGameSettings,
    VSGameSettings vsGameSettings,
    OnlineGameSettings onlineGameSettings,
    CharacterManager characterManager,
    CharacterIdHelper characterIdHelper,
    PlayerCharacterStatus playerCharacterStatus,
    SkillInitializer skillInitializer,
    StageRuleManager stageRuleManager,
    FloatingTextEffect floatingTextEffect,
    BGMPlayer bgmPlayer,
    LumoReversiClient lumoReversiClient,
    MemoryRandom memoryRandom,
    StageMaster stageMaster,
    StageScenarioMaster stageScenarioMaster,
    StageSession stageSession,
    Tutorial tutorial,
    RaidBossHelper raidBossHelper,
    DungeonSaveDeleter dungeonSaveDeleter)
{
    private readonly ReversiGameSettings _settings = ReversiGameSettings.Instance;

    /// <summary>
    /// Slot 1 is the Dark side, so this decides which slot the player at this machine fills, for
    /// ids and ratings alike.
    /// </summary>
    private bool IsSelfDark => _settings.SelfTurn == (int)PlayerTurn.Dark;

    private static float SelfRating => BattleStatsSaveDataManager.Instance.LoadOnlineRating();

    public void Initialize()
    {
        switch (memoryGameSettings.GameMode)
        {
            case MemoryGameMode.Offline1p or MemoryGameMode.Story:
                InitializeStoryMode();
                break;
            case MemoryGameMode.Offline2p:
                InitializeVSMode();
                break;
            case MemoryGameMode.Online:
                InitializeOnlineMode();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(memoryGameSettings.GameMode));
        }

        // Reached after each known mode; an unknown one has thrown by now. Online, this comes
        // before the match is built, as that branch only asks for it.
        floatingTextEffect.Initialize();
    }

    /// <summary>Story and event stages, dungeon floors and raid bosses.</summary>
    public void InitializeStoryMode()
    {
        var playerId = characterIdHelper.GetSelectedCharacterId();
        if (stageSession.TryGetCurrentStage(stageMaster, out var stage))
        {
            return;
        }

        var opponentId = stage.character_id;
        if (tutorial.IsTutorial())
        {
            scene.Find<TutorialPresenter>().Initialize();
            // The rival depends on the player's own character and replaces the stage's opponent
            // only; rules, AI and board still come from the stage.
            opponentId = tutorial.GetTutorialRivalCharacterId(playerId);
        }

        var (battleRule, stageRule) = ((BattleRule)stage.battle_rule, (StageRule)stage.stage_rule);
        InitializeGame(new(playerId, opponentId, battleRule, stageRule, stage.ai_id, stage.board_id, stage.stage_id));
        bgmPlayer.Play(stage.bgm_id);
        StartScenario();
        // Comes after InitializeGame, so the characters and the board are set up before the rule
        // receives its parameter.
        stageRuleManager.Initialize(stageRule, stage.stage_param_id);
    }

    public void InitializeVSMode()
    {
        // What is left out takes the defaults of MatchSetup: normal stage rule, AI id 0, default
        // board, stage id 0. As the rule is not Dungeon, InitializeGame leaves a suspended run's
        // save alone.
        InitializeGame(new(vsGameSettings.CharcaterId1P, vsGameSettings.CharacterId2P, vsGameSettings.GetBattleRule()));
        bgmPlayer.PlaySelectedBGM();
    }

    /// <summary>Only asks for the match; <see cref="StartOnlineMode"/> builds it when both phones are ready.</summary>
    public void InitializeOnlineMode() => lumoReversiClient.RequestMemoryGameStart();

    public void InitializeGame(MatchSetup setup)
    {
        playerCharacterStatus.Initialize(characterIdHelper.GetSelectedCharacterId());
        // Seeded from the clock before Build, so that whatever is drawn while the match is built
        // already comes from the new sequence.
        memoryRandom.Initialize(Clock.TickCount);
        Build(setup, new StageLevelKey(_settings.StageNo, _settings.StageLevel, (int)_settings._Difficulty, setup.CharacterId1));

        // The characters have taken over what the suspended run held; it is saved again only when this floor is won.
        if (setup.StageRule == StageRule.Dungeon
            && !raidBossHelper.IsRaidBossMode(_settings.StageNo, _settings.StageLevel, _settings.EventId))
        {
            // Must stay behind Build, which is where the characters are set up from the run. A
            // raid boss played under the dungeon rule is excluded above and keeps the save.
            dungeonSaveDeleter.DeleteDungeonSaveData();
        }
    }

    /// <summary>The shared generator is left alone here: the server has seeded it.</summary>
    public void StartOnlineMode(OnlineGameSettings settings)
    {
        // Only the battle rule is read from the argument; both ids come from the injected online
        // settings, which must be filled in by now. The default key stands for no stage.
        Build(new(GetCharacterId1_PlayerIndex1(), GetCharacterId2_PlayerIndex2(), settings._BattleRule), default);
        bgmPlayer.PlayDefaultBGM();
    }

    /// <summary>
    /// With own character 5 and opponent 8, a player on the Dark side gives 5 here and 8 for slot
    /// 2; on the other side it is 8 here and 5 there.
    /// </summary>
    public int GetCharacterId1_PlayerIndex1() =>
        IsSelfDark ? onlineGameSettings.SelfCharacterId : onlineGameSettings.OpponentCharacterId;

    public int GetCharacterId2_PlayerIndex2() =>
        IsSelfDark ? onlineGameSettings.OpponentCharacterId : onlineGameSettings.SelfCharacterId;

    /// <summary>
    /// Follows the same side rule as the ids, so a rating stays with its character. Build asks for
    /// both ratings in offline matches too, and one of the two calls then reads the save data.
    /// </summary>
    public float GetCharacterId1_Rating() => IsSelfDark ? SelfRating : memoryGameSettings.OtherRating;

    public float GetCharacterId2_Rating() => IsSelfDark ? memoryGameSettings.OtherRating : SelfRating;

    /// <summary>
    /// The result can be ignored: for an event without a picture, Load keeps the one already
    /// showing.
    /// </summary>
    public void LoadUI() => scene.Find<GameBackground>().Load(_settings.EventId);

    private void StartScenario()
    {
        var scenarioPresenter = scene.Find<ScenarioPresenter>();
        if (stageScenarioMaster.FindStageScenarioData(_settings.StageNo, _settings.StageLevel) is { } scenario)
        {
            scenarioPresenter.Initialize(scenario.scenario_no);
        }
        else
        {
            scenarioPresenter.Hide();
            Log.Info($"stageScenarioData is null  stageNo={_settings.StageNo} stageLevel={_settings.StageLevel}");
        }
    }

    private void Build(MatchSetup setup, StageLevelKey stageLevelKey)
    {
        var (id1, id2) = (setup.CharacterId1, setup.CharacterId2);
        // Written to the shared settings before anything is built, so that any later step reading
        // the rule there finds this match's and not the last one's.
        _settings._StageRule = setup.StageRule;
        characterManager.Initialize([id1, id2], setup.StageRule, stageLevelKey);
        scene.Find<PlayerUIManager>()
            .Initialize(setup.BattleRule, setup.StageRule, id1, id2, GetCharacterId1_Rating(), GetCharacterId2_Rating());
        scene.Find<SkillCutIn>().Preload([id1, id2]);
        skillInitializer.InitializeSkill(id1, id2);
        ReversiGameManager.instance.Initialize(setup.AiId, setup.BoardId, setup.StageId);
        scene.Find<SkillUIPresenter>().Initialize(setup.BattleRule);
        LoadUI();
        stageSession.Initialize(setup.BoardId);
    }
}
