using LumoReversi.UI;

namespace LumoReversi.Audio.Music;

/// <summary>One blank item of the music player.</summary>
public sealed class SoundItemPresenter : PresenterBase
{
    public const string TemplatePath = "Prefabs/SoundPlayer/SoundItem";

    public SoundItemPresenter() => Add(new SoundItemView());

    /// <summary>An item has no data to take.</summary>
    public void Initialize()
    {
    }
}

/// <summary>An item's view, which shows nothing.</summary>
public sealed class SoundItemView : View;
