namespace LumoReversi.Progression.Stages.Selection;

/// <summary>What a card tells about a level, or about a whole stage, before it is played.</summary>
/// <param name="StageRule">The rule that all the levels share: Normal when they differ.</param>
public sealed record StagePreview(
    Sprite? Portrait,
    string OpponentNames,
    IReadOnlyList<int> BoardSizes,
    bool HasSkills,
    StageRule StageRule)
{
    /// <summary>Some levels are plain battles; with <see cref="HasSkills"/> too, the stage mixes the two.</summary>
    public bool HasClassic { get; init; }
}
