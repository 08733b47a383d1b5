namespace LumoReversi.Tests.Data.Master;

/// <summary>Starts a blank phone with its tables loaded.</summary>
internal static class Tables
{
    /// <summary>The given texts take the place of the shipped tables of those names.</summary>
    public static Phone Loaded(params (string Name, string Text)[] tables)
    {
        var resources = tables.ToDictionary(table => $"Master/{table.Name}.csv", table => table.Text);
        var phone = Phone.Blank(options: new PhoneOptions { Resources = resources });
        phone.Get<MasterLoader>().Load();
        return phone;
    }
}
