using LumoReversi.Match.Skills;

namespace LumoReversi.Tests.Match.Skills;

/// <summary>A skill that throws once it has been paid for.</summary>
internal sealed class FailingSkill : BaseSkill
{
    public const string Message = "The wick is wet";

    public override Task Invoke() => throw new InvalidOperationException(Message);
}
