using LumoReversi.UI;
using LumoReversi.UI.Lists;

namespace LumoReversi.Progression.Characters.Lists;

/// <summary>The cards in the lower part of a page; the page itself belongs to the screen that shows the list.</summary>
public class CharacterListView : ListView
{
    public const float Top = 104;
    public const float Height = Top - Theme.BodyBottom;

    public CharacterListView(ScrollView scrollView, Button? backButton = null)
        : base(scrollView.At(0, Top - (Height / 2)), backButton?.At(-Theme.CornerX, Theme.HeaderY)) =>
        Add(new VacantCards(scrollView));
}

/// <summary>The cards of the online choice.</summary>
public sealed class OnlineCharacterListView() : CharacterListView(Kit.ScrollList(Height));

/// <summary>The cards of a choice for two players.</summary>
public sealed class VSCharacterListView() : CharacterListView(Kit.ScrollList(Height));
