namespace LumoReversi.Match.Versus;

/// <summary>What two players at one machine have chosen: a character each, and the handicap.</summary>
public sealed class VSGameSettings
{
    private readonly CharacterSettings[] _characterSettings =
        [new(GameConstants.CharacterId_Tiwen, true), new(GameConstants.CharacterId_Tiwen, true)];

    public HandicapSettings _HandicapSettings { get; } = new();

    /// <summary>The first player's character, who plays Dark.</summary>
    public int CharcaterId1P => _characterSettings[0].CharacterId;

    public int CharacterId2P => _characterSettings[1].CharacterId;

    public void SetCharacterId1P(int characterId) => _characterSettings[0].CharacterId = characterId;

    public void SetCharacterId2P(int characterId) => _characterSettings[1].CharacterId = characterId;

    public BattleRule GetBattleRule() =>
        _characterSettings.Any(settings => settings.IsSkillEnabled) ? BattleRule.SkillBattle : BattleRule.Normal;
}

/// <summary>One player's choice. Skills start out enabled whatever is asked for: two players always fight with them.</summary>
public sealed class CharacterSettings
{
    public CharacterSettings(int characterId, bool isSkillEnabled) => CharacterId = characterId;

    public int CharacterId { get; set; }

    public bool IsSkillEnabled { get; set; } = true;
}
