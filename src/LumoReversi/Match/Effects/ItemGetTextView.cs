using LumoReversi.UI;

namespace LumoReversi.Match.Effects;

/// <summary>Golden figures, outlined so that they read on either face of a stone.</summary>
public sealed class ItemGetTextView()
    : WorldText(new TextStyle(62, Theme.Gold) { IsBold = true, Outline = Theme.Night, OutlineWidth = 7 });
