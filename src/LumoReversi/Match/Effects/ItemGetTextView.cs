namespace LumoReversi.Match.Effects;

/// <summary>Golden figures, outlined so that they read on either face of a stone.</summary>
public sealed class ItemGetTextView()
    : WorldText(new TextStyle(62, Color.Hex(0xFFC857)) { IsBold = true, Outline = Color.Hex(0x14122B), OutlineWidth = 7 });
