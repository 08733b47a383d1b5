/*
 * Wraps one button that opens the item menu. Construct must have supplied the settings before
 * Awake runs, because Awake reads the game mode to decide whether the button shows.
 */
using LumoReversi.Leftovers.Oden.Repository;

namespace LumoReversi.Leftovers.Oden;

/// <summary>Opens the item menu; it shows only in matches with items.</summary>
public sealed class ItemButton : SceneObject
{
    private readonly Button _itemButton = Plain.Button("Items");
    [Inject] private ItemMenuPresenter _itemMenuPresenter = null!;
    private GameSettings _gameSettings = null!;

    public ItemButton() => Add(_itemButton);

    [Inject]
    public void Construct(GameSettings gameSettings) => _gameSettings = gameSettings;

    public void ShowItemMenu() => _itemMenuPresenter.Show();

    protected override void Awake()
    {
        // The mode is read only here, so a later change to it does not reach the button.
        _itemButton.SetActive(_gameSettings._GameMode == GameSettings.GameMode.Item);
        _itemButton.OnClick(ShowItemMenu);
    }
}
