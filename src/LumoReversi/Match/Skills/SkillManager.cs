using LumoReversi.Match.Characters;
using LumoReversi.Match.Effects;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Play.Modes;

namespace LumoReversi.Match.Skills;

/// <summary>Holds the two sides' skills, and knows whether a side may play its own.</summary>
public sealed class SkillManager(CharacterManager characterManager, BulletManager bulletManager)
{
    private readonly Subject<Unit> _onSkillInvoke = new();
    private BaseSkill? _player1Skill;
    private BaseSkill? _player2Skill;

    /// <summary>The two sides.</summary>
    public enum CharacterIndex
    {
        P1,
        P2,
    }

    public Observable<Unit> OnSkillInvokeAsObservable => _onSkillInvoke;

    public void SetSkill(BaseSkill? skill1, BaseSkill? skill2) => (_player1Skill, _player2Skill) = (skill1, skill2);

    public BaseSkill? GetSkill(int characterIndex) => (CharacterIndex)characterIndex switch
    {
        CharacterIndex.P1 => _player1Skill,
        CharacterIndex.P2 => _player2Skill,
        _ => null,
    };

    /// <summary>Whether the side has a skill, a full gauge and the SP for it; online, both phones answer alike.</summary>
    public bool CanPay(int characterIndex) =>
        GetSkill(characterIndex) is { } skill
        && characterManager.GetCharacter(characterIndex)?.CanUseSkill(skill.SkillPoint) == true;

    /// <summary>Whether this phone may play the side's skill: online, only its own.</summary>
    public bool CanUseSkill(int characterIndex)
    {
        var settings = ReversiGameSettings.Instance;
        return CanPay(characterIndex) && (!settings.IsOnline || characterIndex == settings.SelfTurn);
    }

    public void ConsumeSkillPoint(int characterIndex)
    {
        if (ExpectSkill(characterIndex) is { } skill)
        {
            characterManager.GetCharacter(characterIndex)?.UseSkill(skill.SkillPoint);
        }
    }

    public async Task Invoke(int characterIndex)
    {
        if (ExpectSkill(characterIndex) is { } skill)
        {
            await skill.Invoke();
            _onSkillInvoke.OnNext(Unit.Default);
        }
    }

    public IReadOnlyList<Position> GetSkillInvokePositions(int characterIndex) =>
        ExpectSkill(characterIndex)?.SkillInvokePositions ?? [];

    public void PlaySkillBullets(int characterIndex)
    {
        var target = characterIndex == CharacterManager.SelfCharacterIndex
            ? BulletManager.TargetIndex.Opponent
            : BulletManager.TargetIndex.Self;
        foreach (var (x, z) in GetSkillInvokePositions(characterIndex))
        {
            var square = ReversiGameManager.instance.PlayerAction.GetSquaresPosition(x, z);
            bulletManager.FireFromSquare(square, target);
        }
    }

    public void Clear(int characterIndex) => ExpectSkill(characterIndex)?.Clear();

    /// <summary>Runs after every turn of every match, so a side without a skill is no error here.</summary>
    public void ClearAll()
    {
        _player1Skill?.Clear();
        _player2Skill?.Clear();
    }

    private BaseSkill? ExpectSkill(int characterIndex)
    {
        var skill = GetSkill(characterIndex);
        if (skill is null)
        {
            Log.Error("Skill is null");
        }

        return skill;
    }
}
