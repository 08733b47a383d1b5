/*
 * Maps the current game mode to the path of a start position. Two-player matches, on one phone or
 * online, go by their own handicap setting and ignore the board id; solo and story matches go by
 * the id, or by the difficulty when the id is the BoardId_ByDifficulty marker. The paths carry no
 * file extension.
 */
using LumoReversi.Match.Versus;
using LumoReversi.Online.Relay;
using LumoReversi.Play.Modes;
using static LumoReversi.Play.Modes.MemoryGameSettings;

namespace LumoReversi.Match.Flow;

/// <summary>Chooses the file that holds a match's start position.</summary>
public sealed class BoardFilePath(
    MemoryGameSettings memoryGameSettings,
    VSGameSettings vsGameSettings,
    OnlineGameSettings onlineGameSettings)
{
    private const int StandardBoardId = 1;

    /// <summary>
    /// The settings are read on each call, so the same id can give another file after a mode
    /// change. A mode without a case throws instead of falling back to a default board.
    /// </summary>
    public string GetFilePath(int board_id) => memoryGameSettings.GameMode switch
    {
        MemoryGameMode.Offline2p => GetVSHandicapFilePath(vsGameSettings._HandicapSettings.GetHandicap()),
        MemoryGameMode.Online => GetVSHandicapFilePath(onlineGameSettings._HandicapSettings.GetHandicap()),
        MemoryGameMode.Offline1p or MemoryGameMode.Story =>
            board_id == GameConstants.BoardId_ByDifficulty ? GetStoryDifficultyFilePath() : GetFilePathByBoardId(board_id),
        var mode => throw new ArgumentOutOfRangeException(nameof(memoryGameSettings.GameMode), mode, null),
    };

    /// <summary>
    /// Difficulties map to board ids 1 to 4, so Normal gives "BoardData/board_data_2".
    /// </summary>
    public string GetStoryDifficultyFilePath() => ReversiGameSettings.Instance._Difficulty switch
    {
        Difficulty.Easy => GetFilePathByBoardId(1),
        Difficulty.Normal => GetFilePathByBoardId(2),
        Difficulty.Hard => GetFilePathByBoardId(3),
        Difficulty.Lunatic => GetFilePathByBoardId(4),
        _ => "",
    };

    public string GetFilePathByBoardId(int boardID) => $"BoardData/board_data_{boardID}";

    /// <summary>
    /// A handicap without a case of its own, such as an even match, gets the standard board, which
    /// is also the Easy one.
    /// </summary>
    public string GetVSHandicapFilePath(Handicap handicap) => handicap switch
    {
        Handicap.Black_OneStone => "BoardData/board_data_handicap_black_onestone",
        Handicap.Black_TwoStones => "BoardData/board_data_handicap_black_twostones",
        Handicap.Black_ThreeStones => "BoardData/board_data_handicap_black_threestones",
        Handicap.Black_FourStones => "BoardData/board_data_handicap_black_fourstones",
        Handicap.White_OneStone => "BoardData/board_data_handicap_white_onestone",
        Handicap.White_TwoStones => "BoardData/board_data_handicap_white_twostones",
        Handicap.White_ThreeStones => "BoardData/board_data_handicap_white_threestones",
        Handicap.White_FourStones => "BoardData/board_data_handicap_white_fourstones",
        _ => GetFilePathByBoardId(StandardBoardId),
    };
}
