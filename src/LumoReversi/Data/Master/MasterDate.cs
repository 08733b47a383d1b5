using System.Globalization;

namespace LumoReversi.Data.Master;

/// <summary>Reads the tables' dates, which are local times such as "2025/01/31 23:59:59".</summary>
public static class MasterDate
{
    public static bool TryParse(string? text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
