using LumoReversi.Data;
using LumoReversi.Match.Characters;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Skills;
using LumoReversi.Match.Skills.Kinds;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Dungeon;
using LumoReversi.Progression.Dungeon.Inventory;

namespace LumoReversi.Benchmarks.Balance;

/// <summary>A kind of player: how far they look ahead, how often they slip, and whether they time their skill.</summary>
/// <param name="SlipPercent">The share of moves made at random.</param>
internal sealed record Player(int Level, int SlipPercent, bool TimesSkill)
{
    private const int MostTurns = 3000;
    private const int OpeningTurns = 2;
    private const int LateGameSquares = 12;
    private const int LastSquares = 4;
    private const int WoundWorthAPotion = 40;

    public static Player Newcomer { get; } = new(Level: 3, SlipPercent: 50, TimesSkill: false);

    public static Player Middling { get; } = new(Level: 5, SlipPercent: 10, TimesSkill: true);

    public static Player Expert { get; } = new(Level: 17, SlipPercent: 3, TimesSkill: true);

    public PlayerTurn? SideWithoutSkill { get; init; }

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
            // A button that is not ready still answers a tap, but only to say why, and the turn would never end.
            if (skillButton is { IsActiveInHierarchy: true, Interactable: true, IsUnavailable: false } && WantsSkill(phone))
            {
                phone.Tap(skillButton);
            }
            else
            {
                Move(phone, isOpening: turn < OpeningTurns && phone.Board().size > 4);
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

    // Potions do not leave their floor, so they are drunk as soon as their healing is of use.
    private static void DrinkPotions(Phone phone)
    {
        var self = phone.Get<CharacterManager>().GetSelfCharacter()!;
        foreach (var itemId in phone.Get<DungeonInventory>().GetItems().Keys.ToList())
        {
            if (self.Hp.Value <= self.HpMax - WoundWorthAPotion)
            {
                phone.Do(() => phone.Get<DungeonItemUser>().UseItem(itemId, 1));
            }
        }
    }

    private static int Weight(Board board, Position square) => Evaluation.Weight(square.x, square.z, board.size);

    private static int CornerWeight(Board board) => Weight(board, new(0, 0));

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
        if (board.turn == SideWithoutSkill)
        {
            return false;
        }

        if (!TimesSkill || ReversiGameSettings.Instance._StageRule == StageRule.Dungeon)
        {
            return true;
        }

        return phone.Get<SkillManager>().GetSkill(phone.Find<SkillUIPresenter>().GetPlayerIndex()) switch
        {
            DoubleActionSkill => board.CanMove() && (board.CountEmpty() <= LateGameSquares || SecondMoveWinsCorner(board)),
            RandomPlaceSkill => !board.CanMove() || RandomSquareBeatsMove(board),
            _ => board.CountEmpty() <= LastSquares,
        };
    }

    private static bool SecondMoveWinsCorner(Board board) =>
        BestDoubleMove(board).Value - BestValue(board) > CornerWeight(board) * 0.7;

    private bool RandomSquareBeatsMove(Board board)
    {
        var meanWeight = new ReversiBoardSearcher(board).GetEmptyPositions(board.size).Average(square => Weight(board, square));
        return meanWeight - Weight(board, AI.Think(board, Level)) > CornerWeight(board) / 3;
    }

    // Like the slips, an opening played at random keeps two searches from repeating one game.
    private void Move(Phone phone, bool isOpening)
    {
        var board = phone.Board();
        if (TimesSkill && board.CanMove() && phone.Character(board.turn).IsDoubleAction)
        {
            var (x, z) = BestDoubleMove(board).Move;
            phone.TapSquare(x, z);
        }
        else
        {
            phone.PlayTurn(isOpening || GameRandom.Range(0, 100) < SlipPercent ? 1 : Level);
        }
    }
}
