using LumoReversi.Match;
using LumoReversi.Match.Computer;
using LumoReversi.Match.Rules;
using LumoReversi.Services.Debugging;

namespace LumoReversi.Tests.Match.Computer;

public sealed class RandomSkillAITests
{
    private const int RandomStone = 100;
    private const int DoNothing = 200;
    private const int DoubleAction = 300;

    [Theory]
    [InlineData(RandomStone, 0)]
    [InlineData(DoNothing, 1)]
    [InlineData(DoubleAction, 2)]
    public void After_its_skill_the_computer_makes_the_moves_that_the_skill_leaves_it(int skillId, int moves)
    {
        using var phone = new TestStage { EnemySkillId = skillId }.Start();
        var computer = phone.Character(PlayerTurn.Light);
        DebugConstants.Enable(DebugConstants.DebugMode.EnemySkillOnly, true);
        computer.IncreaseTurnoverCount(GameConstants.TurnoverCountToUseSkill);

        phone.PlayTurn();
        Assert.True(phone.WaitForTurn());

        Assert.True(computer.SkillPoint.Value < GameConstants.InitialSkillPoint);
        Assert.Equal(moves, Enumerable.Range(0, phone.Game().TotalTurn).Count(computer.HasMovedIn));
        Assert.False(computer.IsDoubleAction);
        phone.AssertStonesMatchBoard();
    }

    [Theory]
    [InlineData(GameConstants.TutorialStageNo, 0, 0)]
    [InlineData(1, 450, 550)]
    public void It_tries_its_skill_half_of_the_time_but_never_in_the_tutorial(int stageNo, int least, int most)
    {
        using var phone = Phone.AtHome();
        ReversiGameSettings.Instance.StageNo = stageNo;
        var computer = (RandomSkillAI)phone.Get<AIFactory>().CreateAI(1);

        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => computer.IsUseSkill()), least, most);
    }
}
