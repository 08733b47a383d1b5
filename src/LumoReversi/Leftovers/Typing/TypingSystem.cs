namespace LumoReversi.Leftovers.Typing;

/// <summary>Walks through a question word and judges what is typed, one character at a time.</summary>
public sealed class TypingSystem
{
    // A phone's kana keyboard reaches a voiced or small kana by way of the plain one, and most half-voiced kana
    // by way of the voiced one too. Each character of Wanted accepts the one at the same position of OnTheWay.
    private static readonly (string Wanted, string OnTheWay)[] Intermediates =
    [
        ("がぎぐげ", "かきくけ"),
        ("ざじずぜぞ", "さしすせそ"),
        ("だぢづでど", "たちつてと"),
        ("ばびぶべぼ", "はひふへほ"),
        ("ぱぴぷぺぽ", "はひふへほ"),
        ("ぱぴぷぺ", "ばびぶべ"),
        ("っゃゅょ", "つやゆよ"),
    ];

    private int _currentCursor;

    public string QuestionWord { get; private set; } = "";

    public void Initialize(string questionWord) => (QuestionWord, _currentCursor) = (questionWord, 0);

    public char GetCurrentChracter() => QuestionWord[_currentCursor];

    public bool JudgeCorrect(char inputCharacter) => inputCharacter == GetCurrentChracter();

    /// <summary>Moves on to the next character and returns its position.</summary>
    public int Next() => ++_currentCursor;

    public bool IsAllCharacterCorrect() => _currentCursor == QuestionWord.Length;

    /// <summary>Whether the input is no mistake yet: it is empty, or on its way to the wanted character.</summary>
    public bool IsSpecialCharacter(string inputCharacter)
    {
        var wanted = GetCurrentChracter();
        return inputCharacter switch
        {
            "" => true,
            [var typed] => Intermediates.Any(row => row.Wanted.Zip(row.OnTheWay).Contains((wanted, typed))),
            _ => false,
        };
    }
}
