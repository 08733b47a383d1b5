namespace LumoReversi.Progression.Events;

/// <summary>Answers whether an event's stages cost life, and from which pool.</summary>
public sealed class EventParamHelper(EventParamMaster eventParamMaster)
{
    public bool IsNeedLife(int eventId) => eventParamMaster.GetData(eventId) is { life: > 0 };

    public bool GetLifeType(int eventId, out LifeType lifeType)
    {
        var parameters = eventParamMaster.GetData(eventId);
        lifeType = (LifeType?)parameters?.life ?? LifeType.Default;
        return parameters is not null;
    }
}
