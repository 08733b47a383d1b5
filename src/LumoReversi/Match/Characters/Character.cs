using LumoReversi.Match.Rules;

namespace LumoReversi;

/// <summary>One side of a match: its colour, hit points, skill points and gauge, and what it has flipped and picked up.</summary>
public sealed class Character
{
    private readonly Dictionary<int, int> _turnoverCountDict = [];
    private readonly Dictionary<int, int> _itemCountDict = [];
    private readonly Subject<int> _onDamage = new();
    private readonly Subject<int> _onRecoverHp = new();
    private readonly Subject<int> _onRecoverSp = new();

    public int CharacterId { get; private set; }

    public PlayerTurn Color { get; set; }

    /// <summary>The skill gauge, filled by flipping stones.</summary>
    public ReactiveProperty<int> TurnoverCount { get; } = new();

    /// <summary>While set, this side's next move keeps the turn; that move clears it.</summary>
    public bool IsDoubleAction { get; set; }

    public ReactiveProperty<int> SkillPoint { get; } = new();

    public int SkillPointMax { get; private set; }

    public ReactiveProperty<int> Hp { get; } = new();

    public int HpMax { get; private set; }

    public Observable<int> OnDamageAsObservable => _onDamage;

    public Observable<int> OnRecoverHpAsObservable => _onRecoverHp;

    public Observable<int> OnRecoverSpAsObservable => _onRecoverSp;

    public void Initialize(int characterId, int hp, int maxHp, int skillPoint)
    {
        CharacterId = characterId;
        SkillPoint.Value = skillPoint;
        HpMax = maxHp;
        SkillPointMax = GameConstants.InitialSkillPoint;
        Hp.Value = hp;
        TurnoverCount.Value = 0;
    }

    public void AddTurnoverCount(int totalTurn, int turnoverCount)
    {
        _turnoverCountDict[totalTurn] = turnoverCount;
        TurnoverCount.Value = Math.Min(TurnoverCount.Value + turnoverCount, GameConstants.MaxTurnoverCount);
    }

    /// <summary>Whether this side placed a stone by a normal move in that turn.</summary>
    public bool HasMovedIn(int totalTurn) => _turnoverCountDict.ContainsKey(totalTurn);

    public int GetTurnoverCount(int totalTurn)
    {
        if (!_turnoverCountDict.TryGetValue(totalTurn, out var count))
        {
            Log.Error($"TurnoverCount is not found. totalTurn={totalTurn}");
        }

        return count;
    }

    public bool CanUseSkill(int requireSkillPoint) =>
        SkillPoint.Value >= requireSkillPoint && TurnoverCount.Value >= GameConstants.TurnoverCountToUseSkill;

    public void UseSkill(int consumeSkillPoint)
    {
        TurnoverCount.Value = 0;
        SkillPoint.Value -= consumeSkillPoint;
    }

    public void Damage(int damage)
    {
        Hp.Value = Math.Max(0, Hp.Value - damage);
        _onDamage.OnNext(damage);
    }

    public void RecoverHp(int amount)
    {
        Hp.Value = Math.Min(HpMax, Hp.Value + amount);
        _onRecoverHp.OnNext(amount);
    }

    public void RecoverSp(int amount)
    {
        SkillPoint.Value = Math.Min(SkillPointMax, SkillPoint.Value + amount);
        _onRecoverSp.OnNext(amount);
    }

    public void FullRecoverHp() => Hp.Value = HpMax;

    public void IncreaseMaxHp(int amount) => HpMax += amount;

    public void IncreaseSkillPointMax(int amount) => SkillPointMax += amount;

    /// <summary>Unlike flipping, equipment may charge the gauge past its maximum.</summary>
    public void IncreaseTurnoverCount(int amount) => TurnoverCount.Value += amount;

    public void IncreaseDefence(int amount) =>
        throw new NotImplementedException("Defence belongs to the character's status, not to a side of a match.");

    public void AddGetItemOnBoard(int itemId) => _itemCountDict[itemId] = _itemCountDict.GetValueOrDefault(itemId) + 1;

    /// <summary>How often each item was picked up, by item id.</summary>
    public Dictionary<int, int> GetItems() => _itemCountDict;
}
