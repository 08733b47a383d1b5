/*
 * Covers the computer's use of skills: what it does after one, what happens when one throws, and
 * how often it tries. The first two tests switch on EnemySkillOnly and fill the computer's gauge
 * before the player's turn, because the choice is otherwise random and the computer answers
 * straight after that turn.
 */
using LumoReversi.Match.Computer;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Skills;
using LumoReversi.Play.Modes;
using LumoReversi.Services.Debugging;
using LumoReversi.Tests.Match.Skills;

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

        // Fewer skill points prove that the skill was really used; without this check the row with
        // one move would also pass for a plain turn. The stone of the random placement does not
        // count as a move.
        Assert.True(computer.SkillPoint.Value < GameConstants.InitialSkillPoint);
        Assert.Equal(moves, Enumerable.Range(0, phone.Game().TotalTurn).Count(computer.HasMovedIn));
        Assert.False(computer.IsDoubleAction);
        phone.AssertStonesMatchBoard();
    }

    [Fact]
    public void A_skill_that_fails_is_logged_and_the_computer_moves_instead()
    {
        using var phone = new TestStage { EnemySkillId = DoNothing }.Start();
        // Only the second skill, the computer's, is replaced. WaitForTurn succeeds only if the
        // turn comes back to the player in spite of the failure.
        phone.Get<SkillManager>().SetSkill(null, new FailingSkill());
        DebugConstants.Enable(DebugConstants.DebugMode.EnemySkillOnly, true);
        phone.Character(PlayerTurn.Light).IncreaseTurnoverCount(GameConstants.TurnoverCountToUseSkill);

        phone.PlayTurn();

        Assert.True(phone.WaitForTurn());
        phone.Log.ExpectError(FailingSkill.Message);
    }

    [Theory]
    [InlineData(GameConstants.TutorialStageNo, 0, 0)]
    [InlineData(1, 450, 550)]
    public void It_tries_its_skill_half_of_the_time_but_never_in_the_tutorial(int stageNo, int least, int most)
    {
        using var phone = Phone.AtHome();
        ReversiGameSettings.Instance.StageNo = stageNo;
        var computer = (RandomSkillAI)phone.Get<AIFactory>().CreateAI(1);

        // For an even chance, 1000 tries have a standard deviation of about 16, so the range of
        // 450 to 550 leaves roughly three on either side.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => computer.IsUseSkill()), least, most);
    }
}
