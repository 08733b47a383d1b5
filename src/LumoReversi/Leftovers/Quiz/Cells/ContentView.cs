namespace LumoReversi.Leftovers.Quiz.Cells;

/// <summary>What every cell of the quiz's lists shows: a button, a few captions and a price.</summary>
public abstract class ContentView : Widget
{
    protected ContentView() => Add(Plain.Column(PurchaseButton, NameText, DetailText, LevelText, UnlockLevelText, PriceText));

    public Button PurchaseButton { get; } = Plain.Button("Select");

    public Text ButtonText => PurchaseButton.Label!;

    public Text NameText { get; } = Plain.Text();

    public Text PriceText { get; } = Plain.Text();

    public Text DetailText { get; } = Plain.Text();

    public Text LevelText { get; } = Plain.Text();

    public Text UnlockLevelText { get; } = Plain.Text();

    public ulong RequiredMoney
    {
        set => PriceText.Value = $"{value}";
    }

    public bool EnhanceAvailable
    {
        set => PurchaseButton.Interactable = value;
    }
}

/// <summary>A cell that can carry a padlock.</summary>
public abstract class LockableContentView : ContentView
{
    protected LockableContentView() => Add(LockIconImage);

    public Image LockIconImage { get; } = Plain.Image();
}

/// <summary>The cell of a grade.</summary>
public sealed class GradeContentView : ContentView;

/// <summary>The cell of a category in the store.</summary>
public sealed class CategoryContentView : LockableContentView;

/// <summary>The cell of a stage's level.</summary>
public sealed class LevelSelectContentView : LockableContentView;
