/*
 * Checks which start position each game mode loads. Story goes by the board id, with one special
 * id that goes by difficulty, so Hard gives file 3; it ignores the handicap. Two players offline
 * ignore the board id and go by the handicap, and online play ignores the handicap.
 */
using LumoReversi.Match.Flow;
using LumoReversi.Match.Versus;
using LumoReversi.Online.Relay;
using LumoReversi.Play.Modes;
using static LumoReversi.Play.Modes.MemoryGameSettings;

namespace LumoReversi.Tests.Match.Flow;

public sealed class BoardFilePathTests
{
    [Theory]
    [InlineData(MemoryGameMode.Story, 12, 7, "12")]
    [InlineData(MemoryGameMode.Story, GameConstants.BoardId_ByDifficulty, 0, "3")]
    [InlineData(MemoryGameMode.Offline2p, 12, 0, "1")]
    [InlineData(MemoryGameMode.Offline2p, 0, 7, "handicap_white_threestones")]
    [InlineData(MemoryGameMode.Online, 0, 7, "1")]
    public void The_mode_picks_the_start_file(MemoryGameMode mode, int boardId, int handicapSteps, string expected)
    {
        using var phone = Phone.Blank();
        ReversiGameSettings.Instance._Difficulty = Difficulty.Hard;
        var versus = new VSGameSettings();
        // The handicap is reached by stepping on from the default, so 0 steps means the default
        // one.
        for (var step = 0; step < handicapSteps; step++)
        {
            versus._HandicapSettings.HandicapNext();
        }

        var paths = new BoardFilePath(new MemoryGameSettings { GameMode = mode }, versus, new OnlineGameSettings());

        Assert.Equal($"BoardData/board_data_{expected}", paths.GetFilePath(boardId));
    }
}
