using LumoReversi.Match.Characters;
using LumoReversi.Match.Panels.Readouts;
using LumoReversi.Match.Rules;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Match.Panels;

/// <summary>One side's panel; it follows its character through the match.</summary>
public sealed class PlayerUIPresenter : Widget
{
    private readonly TurnOverCountGaugeController _gaugeController = new();
    private readonly TurnoverCountPresenter _turnoverCountPresenter = new();
    private readonly SkillPointPresenter _skillPointPresenter = new();
    private readonly RatingPresenter _ratingPresenter = new();
    private readonly HpPresenter _hpPresenter = new();
    private CharacterManager _characterManager = null!;
    private CharacterSpriteCache _characterSpriteCache = null!;
    private CharacterMaster _characterMaster = null!;
    private Character _character = null!;

    public PlayerUIPresenter() => View = Add(
        new PlayerUIView(_hpPresenter, _gaugeController, _turnoverCountPresenter, _skillPointPresenter, _ratingPresenter));

    public PlayerUIView View { get; }

    [Inject]
    public void Construct(
        CharacterManager characterManager, CharacterSpriteCache characterSpriteCache, CharacterMaster characterMaster) =>
        (_characterManager, _characterSpriteCache, _characterMaster) = (characterManager, characterSpriteCache, characterMaster);

    public void Initialize(BattleRule battleRule, StageRule stageRule)
    {
        View.CharacterImage.SetActive(false);
        if (Enum.IsDefined(battleRule))
        {
            SetVisible(battleRule == BattleRule.SkillBattle);
        }
        else
        {
            Log.Error($"Unknown battle rule: {battleRule}");
        }

        _hpPresenter.SetActive(stageRule == StageRule.Dungeon);
    }

    public void Load(int playerIndex, int characterId, float rating)
    {
        Log.Info($"PlayerUIPresenter.Load playerIndex={playerIndex}, characterId={characterId}, rating={rating}");
        _character = _characterManager.GetCharacter(playerIndex)!;
        var row = _characterMaster.FindCharacterData(characterId);
        View.SetCharacter(_characterSpriteCache.Load(characterId), Translations.Get(row?.name));
        if (row is null or { skill_id: GameConstants.SkillId_NoSkill })
        {
            SetVisible(false);
        }

        UpdateSp();
        _gaugeController.Initialize(_character);
        _character.TurnoverCount.Subscribe(_turnoverCountPresenter.SetTurnoverText).AddTo(this);
        _ratingPresenter.Initialize(rating);
        _hpPresenter.Initialize(_character);
        SetActive(true);
    }

    public void UpdateSp() => View.SetSkillPoint(_character.SkillPoint.Value);

    /// <summary>Shows or hides everything that has to do with the skill.</summary>
    public void SetVisible(bool visible)
    {
        _skillPointPresenter.SetActive(visible);
        View.ShowSkillGauge(visible);
    }

    public void ShowSide(PlayerTurn? you) => View.SetSide(_character.Color, _character.Color == you);

    public void ShowStanding(Board board)
    {
        View.StoneCount.SetCount(board.Count(_character.Color));
        View.SetToMove(board.turn == _character.Color && !board.IsEnd());
    }
}
