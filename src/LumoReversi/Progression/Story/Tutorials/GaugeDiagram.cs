/*
 * Loops an animation of the skill gauge from elapsed time alone. Each update turns the time into a
 * number of turned stones, and the stones, bar, count and lit button are all redrawn from that
 * number, so they stay in step.
 */
using LumoReversi.Match.Boards;
using LumoReversi.Match.Rules;
using LumoReversi.UI;

namespace LumoReversi.Progression.Story.Tutorials;

/// <summary>Stones that turn over one by one, fill a gauge and light the skill button, again and again.</summary>
public sealed class GaugeDiagram : Widget
{
    private const float SecondsPerStone = 0.28f;
    private const int BeatsWhileFull = 7;

    private readonly StoneIcon[] _stones =
        [.. Enumerable.Range(0, GameConstants.TurnoverCountToUseSkill).Select(_ => new StoneIcon(52))];
    private readonly Panel _bar = Kit.GaugeBar(Theme.Gold, 552, 32);
    private readonly Text _countText = Kit.Text("", Theme.MediumBold, 200);
    private readonly Widget _readyButton = new Widget().With(Kit.Rays(Theme.Gold, 300), Kit.Icon("skill", 168));
    private float _seconds;
    /// <summary>
    /// Outside the range of real counts, so the first Update draws.
    /// </summary>
    private int _flipped = -1;

    public GaugeDiagram() => Add(
        Stack.Row(2, _stones).On(MiniBoard.Felt with { Radius = 16 }, 12, 12).At(0, 180),
        Kit.GaugeTrack(_bar).At(0, 100),
        _countText.At(0, 48),
        Kit.Icon("skill_off", 168).At(0, -112),
        _readyButton.At(0, -112));

    /// <summary>
    /// Draws the current state as soon as the page appears; the time runs on from where it stopped.
    /// </summary>
    protected override void OnEnable() => Update();

    protected override void Update()
    {
        _seconds += Clock.DeltaTime;
        // One cycle has a beat for each count below full, then seven beats capped at full, about
        // 1.96 seconds, before it drops back to 0.
        var flipped = Math.Min((int)(_seconds / SecondsPerStone) % (_stones.Length + BeatsWhileFull), _stones.Length);
        if (flipped == _flipped)
        {
            return;
        }

        _flipped = flipped;
        for (var i = 0; i < _stones.Length; i++)
        {
            _stones[i].Show(i < flipped ? PlayerTurn.Dark : PlayerTurn.Light);
        }

        // The cast avoids integer division, which would give 0 until the gauge is full.
        _bar.FillAmount = flipped / (float)_stones.Length;
        _countText.Value = $"{flipped} / {_stones.Length}";
        _readyButton.SetActive(flipped == _stones.Length);
    }
}
