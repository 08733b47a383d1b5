using LumoReversi.Match.Rules;
using LumoReversi.Match.Skills;
using LumoReversi.Play.Modes;

namespace LumoReversi.Match.Panels;

/// <summary>The two characters' panels: this phone's side below the board, the other side above it.</summary>
public sealed class PlayerUIManager : Widget
{
    private const float UpperY = 436;
    private const float LowerY = -440;

    // In a skill battle the lower panel steps aside, which makes room for the skill button.
    private const float SideStep = 68;

    private readonly PlayerUIPresenter[] _playerUIPresenters =
        [new PlayerUIPresenter().Hidden(), new PlayerUIPresenter().Hidden()];
    private SkillManager _skillManager = null!;

    public PlayerUIManager() => Add(_playerUIPresenters);

    public static Vector2 SkillButtonPosition => new(284, LowerY);

    public IReadOnlyList<PlayerUIPresenter> Panels => _playerUIPresenters;

    [Inject]
    public void Construct(SkillManager skillManager) => _skillManager = skillManager;

    public void Initialize(
        BattleRule battleRule, StageRule stageRule, int characterId1, int characterId2, float rating1, float rating2)
    {
        var step = battleRule == BattleRule.SkillBattle ? SideStep : 0;
        var self = ReversiGameSettings.Instance.SelfTurn;
        _playerUIPresenters[self].At(-step, LowerY);
        _playerUIPresenters[1 - self].At(0, UpperY);

        foreach (var panel in _playerUIPresenters)
        {
            panel.Initialize(battleRule, stageRule);
        }

        Load(characterId1, characterId2, rating1, rating2);
    }

    public void Load(int characterId1, int characterId2, float rating1, float rating2)
    {
        _playerUIPresenters[0].Load(0, characterId1, rating1);
        _playerUIPresenters[1].Load(1, characterId2, rating2);
    }

    /// <summary>Shows each character's colour, and marks the player's, if only one of them is.</summary>
    public void ShowSides(PlayerTurn? you)
    {
        foreach (var panel in _playerUIPresenters)
        {
            panel.ShowSide(you);
        }
    }

    /// <summary>Shows the stone counts and lights the panel of the side to move.</summary>
    public void ShowStanding(Board board)
    {
        foreach (var panel in _playerUIPresenters)
        {
            panel.ShowStanding(board);
        }
    }

    public void UpdateSp(int playerIndex) => _playerUIPresenters[playerIndex].UpdateSp();

    public Image GetCharacterImage(int index) => _playerUIPresenters[index].View.CharacterImage;

    protected override void Awake() =>
        _skillManager.OnSkillInvokeAsObservable
            .Subscribe(_ => Array.ForEach(_playerUIPresenters, panel => panel.UpdateSp()))
            .AddTo(this);
}
