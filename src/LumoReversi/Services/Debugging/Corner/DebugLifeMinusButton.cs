/*
 * Adds a button that spends life through the injected LifeManager; the handler reads the field
 * only when tapped, so the button can be built before Construct runs.
 */
using LumoReversi.Progression.Life;

namespace LumoReversi.Services.Debugging.Corner;

/// <summary>Spends one point of the festival's life.</summary>
public sealed class DebugLifeMinusButton : DebugModeWidget
{
    private LifeManager _lifeManager = null!;

    public DebugLifeMinusButton() =>
        Add(DebugKit.Button("Life -1")).OnClick(() => _lifeManager.UseActionPoint(1, LifeType.MusicFes));

    [Inject]
    public void Construct(LifeManager lifeManager) => _lifeManager = lifeManager;
}
