namespace Beltline.Framework;

/// <summary>Lends out bullets, shells, enemies and the like, so that a battle creates and destroys next to nothing.</summary>
public static class PoolManager
{
    /// <summary>The idle copies of each pool, under the name of its type.</summary>
    public static readonly Dictionary<string, Queue<SceneObject>> poolDictionary = [];

    static readonly Dictionary<PoolType, PoolStock> stocks = [];

    static PoolManager() => ProcessState.OnReset(Forget);

    /// <summary>Builds and fills every pool in the loaded scene.</summary>
    public static void Init()
    {
        Forget();
        if (AssetLibrary.Load<PoolContainer>(PoolContainer.AssetPath) is not { } asset)
            return;

        var poolContainer = DataAsset.Copy(asset);
        var poolManagerParent = Scene.Add(new SceneObject("PoolManagerParent"));
        foreach (var pool in poolContainer.Pools)
        {
            var shelf = new SceneObject(pool.type.ToString());
            poolManagerParent.With(shelf);

            var stock = new PoolStock(pool, shelf.Transform);
            stock.Fill();
            stocks.Add(pool.type, stock);
            poolDictionary.Add(shelf.Name, stock.Idle);
        }
    }

    /// <summary>
    /// An active copy at a world position, or null when there is no such pool. A pool that has run dry grows by one.
    /// </summary>
    /// <param name="type">The pool.</param>
    /// <param name="position">Where the copy stands, whatever its parent.</param>
    /// <param name="parent">Null for the top of the scene.</param>
    /// <param name="preOrderedFunc">Runs before the copy gets its parent and hears that it is in use.</param>
    public static SceneObject? GetItemFromPool(
        PoolType type, Vector3 position, Transform? parent = null, Action<SceneObject>? preOrderedFunc = null)
    {
        if (stocks.TryGetValue(type, out var stock))
            return stock.HandOut(position, parent, preOrderedFunc);

        AppLog.Error($"Pool with tag {type}doesnt exist");
        return null;
    }

    /// <summary>A component of a copy from a pool that must exist.</summary>
    public static T GetItemFromPool<T>(PoolType type, Vector3 position, Transform? parent = null) where T : class =>
        stocks[type].HandOut(position, parent, prepare: null).Get<T>();

    public static void ReturnItemToPool(SceneObject poolable, PoolType type) => stocks[type].TakeBack(poolable);

    public static Template GetItemPrefab(PoolType type) => stocks[type].Template;

    static void Forget()
    {
        stocks.Clear();
        poolDictionary.Clear();
    }
}
