/*
 * Shows one number of the debug options and lets it be stepped or typed. Both ways end in `Set`,
 * which clamps to the range before writing through the option's delegate. The button's text is not
 * written there: `Refresh` compares the number on each update, so changes made elsewhere, such as
 * a reset action, show up too.
 */
using LumoReversi.UI;

namespace LumoReversi.Services.Debugging.Options;

/// <summary>One whole number of the debug options, and its range.</summary>
public sealed record NumberOption(string Caption, int Min, int Max, Func<int> Get, Action<int> Set);

/// <summary>A number that is stepped by one, or tapped and then typed.</summary>
public sealed class NumberOptionView : View
{
    private readonly NumberOption _option;
    private readonly ReactiveProperty<NumberOptionView?> _edited;
    private readonly Button _valueButton = DebugKit.Button("", 128);
    /// <summary>
    /// Null until the first refresh, so that even a 0 counts as a change and is shown.
    /// </summary>
    private int? _shown;
    /// <summary>
    /// The digits typed since the tap, kept apart from the option's value because that one is
    /// clamped to the minimum.
    /// </summary>
    private int _typed;

    /// <param name="edited">Shared by all rows: the one that has the keyboard.</param>
    public NumberOptionView(NumberOption option, ReactiveProperty<NumberOptionView?> edited)
    {
        (_option, _edited) = (option, edited);
        var caption = Stack.Column(
            -4,
            DebugKit.Label(option.Caption, Theme.Small.Left().In(Theme.Paper), 256),
            DebugKit.Label($"{option.Min} to {option.Max}", Theme.Small.Left() with { Size = 20 }, 256));
        Add(Stack.Row(8, caption, StepButton("minus", -1), _valueButton.Named(option.Caption), StepButton("plus", 1))
            .On(Theme.Well, 12, 8));
    }

    protected override void Awake()
    {
        // Typing starts from 0, so the first digit replaces the old number: a tap on 250 and then
        // a 7 gives 7.
        _valueButton.OnClick(() => (_edited.Value, _typed) = (this, 0));
        _edited.Subscribe(row => _valueButton.Look = row == this ? Theme.DangerLook : Theme.CardLook).AddTo(this);
    }

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (_edited.Value == this)
        {
            Type(InputSystem.Current);
        }

        Refresh();
    }

    private Button StepButton(string icon, int step)
    {
        var button = Kit.IconButton(icon, $"{_option.Caption} {icon}", 64);
        button.OnClick(() => Set(_option.Get() + step));
        return button;
    }

    private void Type(InputSystem input)
    {
        if (input.WasPressed(Key.Backspace))
        {
            // Drops the last digit: 123 becomes 12. From 5 it becomes 0, which `Set` raises to a
            // minimum of 1 while `_typed` stays 0.
            Set(_typed /= 10);
        }

        foreach (var letter in input.TypedText)
        {
            if (char.IsAsciiDigit(letter))
            {
                // With a maximum of 30, typing 4 and then 5 makes 45, cut to 30. The cap also
                // stops the number from growing with each further digit.
                Set(_typed = Math.Min((_typed * 10) + (letter - '0'), _option.Max));
            }
        }
    }

    private void Set(int value) => _option.Set(Math.Clamp(value, _option.Min, _option.Max));

    private void Refresh()
    {
        if (_shown != _option.Get())
        {
            _shown = _option.Get();
            _valueButton.Label!.Value = $"{_shown}";
        }
    }
}
