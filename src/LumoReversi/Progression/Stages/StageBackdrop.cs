using LumoReversi.Match;
using LumoReversi.Progression.Events;

namespace LumoReversi.Progression.Stages;

/// <summary>The backdrop of the menus that lead to a stage: the current event's, or else the story's.</summary>
public sealed class StageBackdrop : Image
{
    private readonly Sprite? _story = Assets.LoadSprite("Textures/Backgrounds/story_rooftops");

    public StageBackdrop() => (Size, Covers, IsBackdrop, BlocksInput) = (Canvas.Size, true, true, true);

    protected override void OnEnable() => Sprite = EventHelper.IsEventStage()
        ? Assets.LoadSprite($"Textures/Backgrounds/gameback_{ReversiGameSettings.Instance.EventId}") ?? _story
        : _story;
}
