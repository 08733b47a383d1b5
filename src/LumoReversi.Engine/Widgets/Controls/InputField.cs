namespace LumoReversi.Engine.Widgets.Controls;

/// <summary>One line of typed or pasted text. It takes the keyboard for as long as it is shown.</summary>
public sealed class InputField : Control
{
    private const double BlinkSeconds = 0.5;

    private readonly Text _display;
    private readonly Text _placeholder;
    private (string Value, char Caret) _shown;

    public InputField(Text display, Text placeholder)
    {
        (_display, _placeholder) = (display, placeholder);
        Add(placeholder, display);
    }

    public string Value { get; set; } = "";

    public int MaxLength { get; init; } = 64;

    protected override void Update()
    {
        if (Interactable)
        {
            Edit(InputSystem.Current);
        }

        // The blank keeps centred text from shifting as the caret blinks.
        var caret = Interactable && (long)(Clock.Elapsed / BlinkSeconds) % 2 == 0 ? '|' : '\u00A0';
        if (_shown != (Value, caret))
        {
            _shown = (Value, caret);
            _display.Value = Value.Length > 0 ? Value + caret : "";
            _placeholder.SetActive(Value.Length == 0);
        }
    }

    private void Edit(InputSystem input)
    {
        if (input.WasPressed(Key.Backspace) && Value.Length > 0)
        {
            Value = Value[..^(Value.Length > 1 && char.IsLowSurrogate(Value[^1]) ? 2 : 1)];
        }

        var entered = input.WasPressed(Key.Paste) ? Application.Current.Device.Clipboard : input.TypedText;
        if (entered.Length > 0)
        {
            var text = string.Concat(Value.Concat(entered.Where(c => !char.IsControl(c))).Take(MaxLength));

            // The limit may fall in the middle of a character that takes two code units.
            Value = text is [.., var last] && char.IsHighSurrogate(last) ? text[..^1] : text;
        }
    }
}
