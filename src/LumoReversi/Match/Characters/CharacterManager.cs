/*
 * Builds the two characters of a match and keeps them in a list whose positions are their indices,
 * self at 0 and enemy at 1. Initialize empties and refills that list; the stage rule, the raid
 * check and any saved progress decide how much HP and SP a character starts on. Lookup by turn
 * compares colours, so it is meaningful only after SetColors, which in turn needs both characters
 * to exist. SP changes of either side are merged into a single stream, tagged with the index of
 * the character.
 */
using LumoReversi.Match.Rules;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Characters.Status;
using LumoReversi.Progression.Equipment;
using LumoReversi.Progression.RaidBoss;

namespace LumoReversi.Match.Characters;

/// <summary>Creates the two characters of a match with the HP and SP they start on, and looks them up.</summary>
public sealed class CharacterManager(
    CharacterStatusMaster characterStatusMaster,
    EquipmentEffectApplier equipmentEffectApplier,
    RaidBossHelper raidBossHelper,
    PlayerCharacterStatus playerCharacterStatus)
{
    public const int SelfCharacterIndex = 0;
    public const int EnemyCharacterIndex = 1;
    public const int CharacterCount = 2;

    private readonly List<Character> _characters = [];
    private readonly Subject<(int Index, int SkillPoint)> _onSkillPointChange = new();

    public Observable<(int Index, int SkillPoint)> OnSkillPointChangeAsObservable => _onSkillPointChange;

    /// <summary>
    /// Needs at least two ids, in index order; a shorter list throws partway through. The subject
    /// is kept when the list is cleared, so those who follow SP changes need not subscribe again.
    /// </summary>
    public void Initialize(IReadOnlyList<int> characterIds, StageRule stageRule, StageLevelKey stageLevelKey)
    {
        _characters.Clear();
        for (var index = 0; index < CharacterCount; index++)
        {
            InitializeCharacter(index, characterIds[index], stageRule, stageLevelKey);
        }
    }

    /// <summary>
    /// Before Initialize the list is empty, so any index is logged as an error and gives null.
    /// </summary>
    public Character? GetCharacter(int index)
    {
        if (index < 0 || index >= _characters.Count)
        {
            Log.Error($"CharacterManager.GetCharacter: index out of range. index={index}");
            return null;
        }

        return _characters[index];
    }

    public Character? GetCharacter(PlayerTurn playerTurn)
    {
        // The first match wins: while both characters have the same colour, the one at index 0 is
        // returned.
        foreach (var character in _characters)
        {
            if (character.Color == playerTurn)
            {
                return character;
            }
        }

        return null;
    }

    public Character? GetSelfCharacter() => GetCharacter(ReversiGameSettings.Instance.SelfTurn);

    /// <summary>
    /// Swaps the two indices: 1 - 0 is 1 and 1 - 1 is 0. Other values fall out of range, as 1 - 2 =
    /// -1, and give null.
    /// </summary>
    public Character? GetOpponentCharacter(int characterIndex) => GetCharacter(1 - characterIndex);

    public Character? GetEnemyCharacter(int characterIndex) => GetOpponentCharacter(characterIndex);

    /// <summary>Gives the first and the second character their colours.</summary>
    public void SetColors(PlayerTurn dark, PlayerTurn light) => (_characters[0].Color, _characters[1].Color) = (dark, light);

    private static Character Create(int characterId, int hp, int maxHp, int skillPoint = GameConstants.InitialSkillPoint)
    {
        var character = new Character();
        // Saved HP can exceed the present maximum, so it is capped: 120 saved against a maximum of
        // 100 starts at 100.
        character.Initialize(characterId, Math.Min(hp, maxHp), maxHp, skillPoint);
        return character;
    }

    private static Character CreateFresh(int characterId, int maxHp) => Create(characterId, maxHp, maxHp);

    private void InitializeCharacter(int index, int characterId, StageRule stageRule, StageLevelKey stageLevelKey)
    {
        var isRaid = raidBossHelper.IsRaidBossMode(stageRule, ReversiGameSettings.Instance.EventId);
        // The order of the arms matters: the first takes both sides of a match outside the
        // dungeon, so the other two deal with dungeon stages only, self first and then the enemy.
        var character = (stageRule, index) switch
        {
            (not StageRule.Dungeon, _) => CreateFresh(characterId, DungeonConstants.InitialHp),
            (_, SelfCharacterIndex) => isRaid ? CreateRaider(characterId) : CreateExplorer(characterId),
            _ => isRaid ? CreateRaidBoss(characterId, stageLevelKey) : CreateFresh(characterId, MaxHpOf(characterId)),
        };

        _characters.Add(character);
        character.SkillPoint.Subscribe(skillPoint => _onSkillPointChange.OnNext((index, skillPoint)));
    }

    private Character CreateExplorer(int characterId)
    {
        // Resumes the HP and SP of a saved run, or starts fresh without one.
        var maxHp = MaxHpOf(characterId);
        var character = StageProgressSaveDataManager.Instance.LoadStageProgress(out var run)
            ? Create(characterId, run.hp, maxHp, run.sp)
            : CreateFresh(characterId, maxHp);

        // Equipment goes on before the full recovery, so a new run starts full by whatever maximum
        // the equipment leaves. A resumed run skips the recovery and keeps its saved wounds.
        equipmentEffectApplier.Apply(character);
        if (run is null)
        {
            character.FullRecoverHp();
        }

        return character;
    }

    private Character CreateRaider(int characterId)
    {
        // The player's own status, with effects applied, sets the maximum. A saved run restores SP
        // only, so a raider enters at full HP.
        var maxHp = playerCharacterStatus.GetCharacterLvStatusDataApplyEffect()?.hp ?? DungeonConstants.InitialHp;
        return StageProgressSaveDataManager.Instance.LoadStageProgress(out var run)
            ? Create(characterId, maxHp, maxHp, run.sp)
            : CreateFresh(characterId, maxHp);
    }

    // A boss keeps its wounds from match to match; a beaten one returns at full strength.
    private Character CreateRaidBoss(int characterId, StageLevelKey key) =>
        RaidBossSaveDataManager.Instance.LoadBattleData(out var battle, key) && battle.raidbossHp > 0
            ? Create(characterId, battle.raidbossHp, MaxHpOf(characterId))
            : CreateFresh(characterId, MaxHpOf(characterId));

    /// <summary>
    /// An id without a status row falls back to the initial dungeon HP instead of failing.
    /// </summary>
    private int MaxHpOf(int characterId) =>
        characterStatusMaster.GetCharacterStatus(characterId)?.max_hp ?? DungeonConstants.InitialHp;
}
