namespace LumoReversi.Leftovers.Aquarium;

/// <summary>The level of the player's own shop.</summary>
public static class ShopLevelRecords
{
    private const string RecordType_Level = "RecordType_Level";

    extension(SaveDataManager saves)
    {
        /// <summary>The first read saves the initial level.</summary>
        public int GetShopLevel() => Application.Current.Save.Exists(RecordType_Level)
            ? Application.Current.Save.Load<int>(RecordType_Level)
            : saves.SaveShopLevel(GameConstants.INITIAL_SHOP_LEVEL);

        public int SaveShopLevel(int level)
        {
            saves.Save(RecordType_Level, level);
            return level;
        }

        /// <summary>False at the highest level.</summary>
        public bool LevelUpShop()
        {
            var next = saves.GetShopLevel() + 1;
            if (next > GameConstants.MaxShopLevel)
            {
                return false;
            }

            saves.SaveShopLevel(next);
            return true;
        }
    }
}
