namespace LumoReversi.Progression.Shop.Quantity;

/// <summary>The quantity being chosen: from none to as many as the player can still hold.</summary>
public sealed class ItemNumberUseCase(int maxNumber, int heldCount)
{
    private readonly int _maxNumber = Math.Max(0, maxNumber - heldCount);
    private int _number;

    public void Initialize() => _number = 0;

    public void Plus() => _number = Math.Min(_number + 1, _maxNumber);

    public void Minus() => _number = Math.Max(_number - 1, 0);

    public int GetNumber() => _number;

    public bool CanPlus => _number < _maxNumber;

    public bool CanMinus => _number > 0;
}
