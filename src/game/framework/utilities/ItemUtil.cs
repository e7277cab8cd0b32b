namespace Tidemarch.Game.Framework.Utilities;

using Tidemarch.Engine.Assets;

public static class ItemUtil
{
    /// <summary>One element of a list that is not empty, each as likely as any other.</summary>
    public static T Random<T>(IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>The first entry of a package with that id. Allocates nothing, as the battle asks all the time.</summary>
    public static T? FindById<T>(List<T> package, int id) where T : ItemData
    {
        foreach (T item in package)
        {
            if (item.Id == id)
                return item;
        }
        return null;
    }

    /// <summary>Draws among the necklaces and rings of a quality, and gives the count of each id; nothing for no draws.</summary>
    public static Dictionary<int, int>? DrawJewelry(int quality, int num)
    {
        if (num == 0)
            return null;
        IEnumerable<JewelryRow> jewelry =
            [.. GameData.Tables.TBNecklaceConfig.DataList, .. GameData.Tables.TBRingConfig.DataList];
        List<JewelryRow> pool = [.. jewelry.Where(row => row.Quality == quality)];
        return Enumerable.Range(0, num).CountBy(_ => Random(pool).Id).ToDictionary();
    }

    /// <summary>Adds to the player's necklaces or rings. Any other id is ignored.</summary>
    public static void AddJewelryData(int id, int count)
    {
        EquipmentData equipment = GameData.Player.equipmentData.data;
        List<ItemData>? package = GameData.Tables.TBNecklaceConfig.DataMap.ContainsKey(id) ? equipment.NeckPackage
            : GameData.Tables.TBRingConfig.DataMap.ContainsKey(id) ? equipment.RingPackage
            : null;
        if (package == null)
            return;
        if (FindById(package, id) is { } owned)
            owned.Count += count;
        else
            package.Add(new ItemData { Id = id, Level = 1, Count = count });
    }

    /// <summary>
    /// Loads a sprite and, on a later frame, puts it on the image and shows that. A failed load changes nothing.
    /// </summary>
    public static void SetImageSpriteByName(Image image, string name, bool isSetNativeSize = false)
    {
        var loading = Assets.LoadAsync<Sprite>(name);
        // An empty image is a hole in the screen until its picture comes.
        if (image.Sprite is null)
            ScreenWork.Await(() => !loading.IsDone);
        loading.OnDone(load =>
        {
            if (load.Error != null)
                Log.Exception(load.Error);
            if (load.Result == null || !image.Exists())
                return;
            image.Sprite = load.Result;
            image.Object.SetActive(true);
            if (isSetNativeSize)
                image.SetNativeSize();
        });
    }
}
