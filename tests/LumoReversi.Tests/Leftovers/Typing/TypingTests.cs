/*
 * Checks the judging of typed hiragana and the timer of a typing test. TypingSystem holds a word
 * and a position: JudgeCorrect compares a character with the current one, and only Next moves on.
 * The timer is read through the text that TimerPresenter shows.
 */
using LumoReversi.Leftovers.Typing;

namespace LumoReversi.Tests.Leftovers.Typing;

public sealed class TypingTests
{
    /// <summary>
    /// An input method reaches some characters through others, such as が from か, or ぱ from は by way
    /// of ば. Those steps must not count as mistakes.
    /// </summary>
    [Theory]
    [InlineData("が", "か")]
    [InlineData("ぞ", "そ")]
    [InlineData("づ", "つ")]
    [InlineData("ぼ", "ほ")]
    [InlineData("ぱ", "はば")]
    [InlineData("ぺ", "へべ")]
    [InlineData("ぽ", "ほ")]
    [InlineData("っ", "つ")]
    [InlineData("ょ", "よ")]
    [InlineData("ご", "")]
    [InlineData("ぁ", "")]
    public void Only_the_kana_on_the_way_to_a_character_are_let_through(string word, string accepted)
    {
        var judge = new TypingSystem();
        judge.Initialize(word);
        // Every character from ぁ to ん is tried, 83 in all, so the test also fails when one too
        // many is let through.
        var hiragana = Enumerable.Range('ぁ', 'ん' - 'ぁ' + 1).Select(char.ConvertFromUtf32);

        Assert.Equal(accepted, string.Concat(hiragana.Where(judge.IsSpecialCharacter)));
        Assert.True(judge.IsSpecialCharacter(""));
        Assert.False(judge.IsSpecialCharacter("かか"));
    }

    [Fact]
    public void A_word_is_done_after_its_last_character()
    {
        var judge = new TypingSystem();
        judge.Initialize("がっこう");
        foreach (var character in "がっこう")
        {
            Assert.False(judge.IsAllCharacterCorrect());
            // The word holds no か, so this is wrong at each position, and the right character
            // after it shows that a miss does not move the position.
            Assert.False(judge.JudgeCorrect('か'));
            Assert.True(judge.JudgeCorrect(character));
            judge.Next();
        }

        Assert.True(judge.IsAllCharacterCorrect());
        // Past the last character there is nothing to compare with, so asking throws until
        // Initialize sets a new word.
        Assert.Throws<IndexOutOfRangeException>(() => judge.IsSpecialCharacter(""));

        judge.Initialize("ねこ");
        Assert.Equal('ね', judge.GetCurrentChracter());
    }

    [Fact]
    public void The_timer_counts_only_while_it_runs_and_runs_on_through_a_reset()
    {
        var options = new PhoneOptions { ReplaceBindings = builder => builder.Single<TimerSystem>() };
        using var phone = Phone.Blank(() => [new TimerPresenter()], options);
        var timer = phone.Get<TimerSystem>();
        Assert.Equal(["Time 0"], phone.Texts);

        timer.Start();
        phone.Step(3, 0.5f);
        Assert.Equal(["Time 1.5"], phone.Texts);

        // The reset drops the 1.5 seconds but leaves the timer running, so one more step gives
        // 0.25. The five steps after Stop add nothing.
        timer.Initialize();
        phone.Step(1, 0.25f);
        timer.Stop();
        phone.Step(5);
        Assert.Equal(["Time 0.25"], phone.Texts);
    }
}
