/*
 * Turns a character's id and file fields into a path and loads the picture there, as a single file
 * or as a named entry of an atlas. The look-ups by id read the master row and hand its fields to
 * the longest Load, which takes its path from GetPath. Both of these ask IsSeparateCutin first, so
 * that the path and the way of loading agree.
 */
namespace LumoReversi.UI.Sprites;

/// <summary>Finds the portraits and cut-in pictures of the characters, as single files or as entries of an atlas.</summary>
public sealed class CharacterSprite(CharacterMaster characterMaster)
{
    /// <summary>The small full-length figure of a starting character.</summary>
    public static Sprite? Load(string? characterFileName) =>
        Assets.LoadAtlasSprite("Textures/lumosd_atlas", characterFileName ?? "");

    public Sprite? Load(int characterId) => LoadFromRow(characterId, isCutin: false);

    public Sprite? LoadCutin(int characterId) => LoadFromRow(characterId, isCutin: true);

    public Sprite? Load(
        int characterId, string? characterFileName, string? characterFileDirectory, int isTextureAtlas, bool isCutin)
    {
        var path = GetPath(characterId, characterFileName, characterFileDirectory, isTextureAtlas, isCutin);
        return IsSeparateCutin(characterId, isCutin) || isTextureAtlas <= 0
            ? Assets.LoadSprite(path)
            : Assets.LoadAtlasSprite(path, characterFileName ?? "");
    }

    /// <summary>
    /// For the cut-in of id 14, file name "a" gives "Textures/a" whatever the directory and atlas
    /// flag. Otherwise an atlas flag of 1 gives the directory alone, since the name then picks the
    /// entry, and 0 joins directory and name with nothing between them.
    /// </summary>
    public string GetPath(
        int characterId, string? characterFileName, string? characterFileDirectory, int isTextureAtlas, bool isCutin) =>
        IsSeparateCutin(characterId, isCutin) ? $"Textures/{characterFileName}"
        : isTextureAtlas > 0 ? characterFileDirectory ?? ""
        : characterFileDirectory + characterFileName;

    private static bool IsSeparateCutin(int characterId, bool isCutin) =>
        isCutin && SkillCutInHelper.IsCutinOtherFile(characterId);

    private Sprite? LoadFromRow(int characterId, bool isCutin)
    {
        if (characterMaster.FindCharacterData(characterId) is not { } row)
        {
            Log.Error($"CharacterData is null. characterId={characterId}");
            return null;
        }

        return Load(characterId, isCutin ? row.cutin_file_name : row.file_name, row.file_directory, row.texture_atlas, isCutin);
    }
}
