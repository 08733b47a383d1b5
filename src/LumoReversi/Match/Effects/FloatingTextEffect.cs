/*
 * Adds a new label for each call, moves it along Z while it fades, and destroys it after 0.6
 * seconds; Initialize must have loaded the template first, or the call only logs an error.
 */
namespace LumoReversi.Match.Effects;

/// <summary>Floats a short text, such as the "+2" of a picked-up item, over the board.</summary>
public sealed class FloatingTextEffect : SceneObject
{
    public const string TemplatePath = "Prefabs/3DText/ItemGetText";

    private const float FloatDuration = 0.6f;

    private static readonly Vector3 FloatOffset = new(0, 0, 0.5f);

    private Func<SceneObject>? _template;

    public void Initialize() => _template = Assets.LoadTemplate(TemplatePath);

    public async Task ShowFloatingTextAsync(string text, int value, Vector3 position)
    {
        if (_template is null)
        {
            Log.Error("FloatingTextEffect is not initialized.");
            return;
        }

        var start = position + (Vector3.UnitY * 0.5f);
        var label = Add((ItemGetTextPresenter)_template());
        label.SetText($"{text}{value}");
        (label.WorldPosition, label.Rotation) = (start, WorldObject.Euler(-270, 180, 180));
        await Tween.Run(FloatDuration, Ease.Linear, Float, Lifetime);
        label.DestroyObject();

        void Float(float share)
        {
            label.WorldPosition = start + (FloatOffset * share);
            // The sixth power keeps the label nearly opaque until late: at a share of 0.5 alpha is
            // about 0.98, at 0.9 about 0.47.
            label.View.Alpha = 1 - MathF.Pow(share, 6);
        }
    }
}
