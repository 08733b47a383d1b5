/*
 * Builds an asset path from the stage number, reads the text there and parses it as JSON into a
 * StageParam. A missing text, malformed JSON and a JSON null are each logged and return false with
 * a null record, so a caller can go by the result alone.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using LumoReversi.Data.StageParams;
using LumoReversi.Services.Debugging;

namespace LumoReversi.Match.StageRules;

/// <summary>Reads a stage's parameter file.</summary>
public sealed class StageDataLoader
{
    /// <summary>
    /// While the stage debug mode is on, the number is ignored and each stage reads the same debug
    /// record.
    /// </summary>
    public string CreatePath(int stageNo) =>
        DebugConstants.IsEnable(DebugConstants.DebugMode.DebugStageParam) ? "StageParam/debug_999" : $"StageParam/{stageNo}";

    /// <summary>Whether the record was found; if not, the reason has been logged.</summary>
    public bool Load(int stageNo, [NotNullWhen(true)] out StageParam? stageParam)
    {
        stageParam = null;
        if (Assets.LoadText(CreatePath(stageNo)) is not { } text)
        {
            Log.Error($"Stage data not found at path: StageParam/{stageNo}");
            return false;
        }

        try
        {
            stageParam = Json.Read<StageParam>(text);
        }
        catch (JsonException error)
        {
            Log.Error($"Failed to parse JSON: {error.Message}");
            return false;
        }

        // The JSON text "null" parses without an exception, so it has to be caught here.
        if (stageParam is null)
        {
            Log.Error("Parsed StageParam is null");
        }

        return stageParam is not null;
    }
}
