using LumoReversi.Data.Master.Goods;

namespace LumoReversi.Online.Relay;

/// <summary>The characters that a player can bring online: those the shops sell, which are all that a roster can hold.</summary>
public sealed class OnlineCharacters(CharacterMaster characterMaster, ShopMaster shopMaster)
{
    /// <summary>Enemies, raid bosses and the debug character are never sold, so the online choice never offers them.</summary>
    public bool CouldBeOffered(int characterId) =>
        characterMaster.FindCharacterData(characterId) is not null
        && shopMaster.GetList().Exists(product =>
            product.Category == ShopMaster.Category.Character && product.GoodsId == characterId);
}
