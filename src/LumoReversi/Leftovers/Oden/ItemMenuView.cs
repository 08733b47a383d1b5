/*
 * Builds one row per condiment from a button, a count and an image, with the close button below.
 * The three lists share one index, so index 0 in each belongs to item 1.
 */
namespace LumoReversi.Leftovers.Oden;

/// <summary>A row for each condiment, in the order of their ids from 1.</summary>
public sealed class ItemMenuView : Widget
{
    public const int ItemCount = 4;

    public ItemMenuView()
    {
        var rows = Buttons.Select((button, i) => Plain.Row(button, ItemCountTexts[i], ItemUsageImages[i]));
        Add(Plain.Column([.. rows, CloseButton]));
    }

    public Button CloseButton { get; } = Plain.Button("Close");

    public IReadOnlyList<Button> Buttons { get; } = OnePerItem(id => Plain.Button($"Item {id}"));

    public IReadOnlyList<Text> ItemCountTexts { get; } = OnePerItem(_ => Plain.Text());

    public IReadOnlyList<Image> ItemUsageImages { get; } = OnePerItem(_ => Plain.Image());

    /// <summary>
    /// Passes create the ids 1 to ItemCount, not the list indexes.
    /// </summary>
    private static T[] OnePerItem<T>(Func<int, T> create) => [.. Enumerable.Range(1, ItemCount).Select(create)];
}
