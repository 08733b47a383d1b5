using Autofac;

namespace LumoReversi.Leftovers.Oden;

/// <summary>The names, descriptions and pictures of the condiments.</summary>
public sealed class OdenItemMaster(IReadOnlyList<OdenItemMaster.ItemParam> itemParams)
{
    public IReadOnlyList<ItemParam> Data => itemParams;

    public void InstallBindings(ContainerBuilder builder) => builder.RegisterInstance(this);

    public ItemParam? GetItem(int itemId) => itemParams.FirstOrDefault(item => item.id == itemId);

    /// <summary>One condiment; its name and detail are localisation terms.</summary>
    public sealed record ItemParam(int id, string name, string detail, string fileName);
}
