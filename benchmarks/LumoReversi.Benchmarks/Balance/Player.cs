using LumoReversi.Data;
using LumoReversi.Match;
using LumoReversi.Match.Characters;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Skills;
using LumoReversi.Match.Skills.Kinds;
using LumoReversi.Progression.Dungeon;
using LumoReversi.Progression.Dungeon.Inventory;

namespace LumoReversi.Benchmarks.Balance;

/// <summary>A kind of person at the phone: how far they look ahead, how often they slip, and whether they time their skill.</summary>
/// <param name="SlipPercent">The share of moves made at random. Without slips two searches would play one game for ever.</param>
internal sealed record Player(int Level, int SlipPercent, bool TimesSkill)
{
    private const int MostTurns = 3000;
    private const int LateGameSquares = 12;
    private const int LowHp = 40;

    public static Player Newcomer { get; } = new(Level: 3, SlipPercent: 50, TimesSkill: false);

    public static Player Middling { get; } = new(Level: 5, SlipPercent: 10, TimesSkill: true);

    public static Player Expert { get; } = new(Level: 17, SlipPercent: 3, TimesSkill: true);

    /// <summary>Plays every human side of the match by taps, up to the game-over dialog.</summary>
    public GameResult Play(Phone phone)
    {
        var skillButton = phone.Find<SkillUIPresenter>().SelfAndDescendants().OfType<SkillUIView>().Single().SkillButton;
        for (var turn = 0; phone.WaitForTurn(); turn++)
        {
            if (turn > MostTurns)
            {
                throw new PhoneException("The match does not end.");
            }

            DrinkPotions(phone);
            if (skillButton is { IsActiveInHierarchy: true, Interactable: true } && WantsSkill(phone))
            {
                phone.Tap(skillButton);
            }
            else
            {
                Move(phone);
            }

            SkipComputersPause(phone);
        }

        phone.WaitForGameOver();
        return phone.Get<ReversiGameResult>().CalcGameResult();
    }

    // A few long frames in the place of many short ones.
    private static void SkipComputersPause(Phone phone)
    {
        if (phone.Game().IsAITurn())
        {
            phone.Step(frames: 2, secondsEach: 0.6f);
        }
    }

    // Potions do not leave their floor, so they are drunk as soon as none of their healing is lost.
    private static void DrinkPotions(Phone phone)
    {
        var self = phone.Get<CharacterManager>().GetSelfCharacter()!;
        foreach (var itemId in phone.Get<DungeonInventory>().GetItems().Keys.ToList())
        {
            if (self.Hp.Value <= self.HpMax - LowHp)
            {
                phone.Do(() => phone.Get<DungeonItemUser>().UseItem(itemId, 1));
            }
        }
    }

    private static int Weight(Board board, Position square) => Evaluation.Weight(square.x, square.z, board.size);

    /// <summary>The best first half of a double action, and what the board is worth after both halves.</summary>
    private static (Position Move, int Value) BestDoubleMove(Board board) => board.GetMoves()
        .Select(move => (Move: move, Value: BestValue(After(board, move))))
        .MaxBy(plan => plan.Value);

    private static int BestValue(Board board) => board.GetMoves()
        .Select(move => After(board, move))
        .DefaultIfEmpty(board)
        .Max(after => Evaluation.Evaluate(after, board.turn));

    private static Board After(Board board, Position move) => board.Place(move.x, move.z, turnOver: true, nextTurn: false).board;

    private bool WantsSkill(Phone phone)
    {
        var board = phone.Board();
        if (!TimesSkill || ReversiGameSettings.Instance._StageRule == StageRule.Dungeon)
        {
            return true;
        }

        var isLate = board.CountEmpty() <= LateGameSquares;
        return phone.Get<SkillManager>().GetSkill(board.turn == PlayerTurn.Dark ? 0 : 1) switch
        {
            DoubleActionSkill => board.CanMove() && (isLate || SecondMoveWinsCorner(board)),
            RandomPlaceSkill => !board.CanMove() || RandomSquareBeatsMove(board),
            _ => isLate,
        };
    }

    private static bool SecondMoveWinsCorner(Board board) =>
        BestDoubleMove(board).Value - BestValue(board) > Weight(board, new(0, 0)) * 0.7;

    private bool RandomSquareBeatsMove(Board board)
    {
        var meanWeight = new ReversiBoardSearcher(board).GetEmptyPositions(board.size).Average(square => Weight(board, square));
        return meanWeight > Math.Max(0, Weight(board, AI.Think(board, Level)));
    }

    private void Move(Phone phone)
    {
        var board = phone.Board();
        if (TimesSkill && board.CanMove() && phone.Character(board.turn).IsDoubleAction)
        {
            var (x, z) = BestDoubleMove(board).Move;
            phone.TapSquare(x, z);
        }
        else
        {
            phone.PlayTurn(GameRandom.Range(0, 100) < SlipPercent ? 1 : Level);
        }
    }
}
