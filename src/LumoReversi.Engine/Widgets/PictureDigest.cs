using System.Runtime.CompilerServices;

namespace LumoReversi.Engine.Widgets;

/// <summary>Reduces all that the scenes show to one number, walking them in the order in which they are drawn.</summary>
internal static class PictureDigest
{
    public static int Of(IReadOnlyList<SceneObject> roots)
    {
        var look = default(HashCode);
        Add(ref look, roots, 1);
        return look.ToHashCode();
    }

    // What a drawer leaves out is left out here too: inactive objects, transparent widgets and all under an opaque backdrop.
    private static void Add(ref HashCode look, IReadOnlyList<SceneObject> nodes, float parentAlpha)
    {
        look.Add(nodes.Count);
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            var alpha = parentAlpha * ((node as Widget)?.Alpha ?? 1);
            if (!node.IsActive || node is Widget { Alpha: not > 0 })
            {
                continue;
            }

            // What lies behind a backdrop starts over, but the backdrop still moves with all that holds it.
            if (node is Image { IsBackdrop: true, Sprite: not null } && alpha >= 1)
            {
                look = default;
                for (var holder = node.Parent; holder is not null; holder = holder.Parent)
                {
                    holder.AddLook(ref look);
                }
            }

            look.Add(RuntimeHelpers.GetHashCode(node));
            node.AddLook(ref look);
            Add(ref look, node.Children, alpha);
        }
    }
}
