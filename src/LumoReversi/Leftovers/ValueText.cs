namespace LumoReversi.Leftovers;

/// <summary>A plain text that is given its value every frame, and formats it only when it has changed.</summary>
public sealed class ValueText<T> : Text
    where T : struct
{
    private readonly Func<T, string> _format;
    private T? _shown;

    public ValueText(Func<T, string> format)
        : base(Plain.Style) => (_format, Size) = (format, Plain.LineSize);

    public void Show(T value)
    {
        if (!Nullable.Equals(_shown, value))
        {
            (_shown, Value) = (value, _format(value));
        }
    }
}
