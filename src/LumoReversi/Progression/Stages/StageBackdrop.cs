using LumoReversi.Play.Modes;
using LumoReversi.Progression.Events;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Progression.Stages;

/// <summary>The backdrop of the menus that lead to a stage: the current event's, or else the story's.</summary>
public sealed class StageBackdrop : Backdrop
{
    private readonly Sprite? _story = Assets.LoadSprite(PathOf("story_rooftops"));

    protected override void OnEnable() =>
        Sprite = EventHelper.IsEventStage() ? LoadForEvent(ReversiGameSettings.Instance.EventId) ?? _story : _story;
}
