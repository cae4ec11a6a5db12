namespace Orvane.Game;

/// <summary>Hands out copies of one template. A copy is given back by switching it off.</summary>
public sealed class ObjectPool : Script
{
    const string HolderName = "ObjectPool";

    /// <summary>Carries every pool.</summary>
    static SceneObject? poolAttachedObject;

    /// <summary>The template.</summary>
    public SceneObject Prefub = null!;

    public int maxCount = 100;

    /// <summary>The copies that a trim leaves.</summary>
    public int preperCount = 50;

    /// <summary>Seconds between trims; 0 for none.</summary>
    public int interval = 1;

    public List<SceneObject> pooledObjectList = [];

    public static ObjectPool GetObjectPool(SceneObject template)
    {
        poolAttachedObject = poolAttachedObject.OrNull() ?? Scene.Find(HolderName) ?? new SceneObject(HolderName);
        foreach (var component in poolAttachedObject.Components)
        {
            if (component is ObjectPool pool && pool.Prefub == template)
                return pool;
        }
        return poolAttachedObject.Add(new ObjectPool { Prefub = template });
    }

    /// <summary>Null while the pool is full and every copy is in use.</summary>
    public SceneObject? GetInstance()
    {
        pooledObjectList.RemoveAll(static copy => !copy.Exists());
        var copy = pooledObjectList.Find(static copy => !copy.Active);
        if (copy == null && pooledObjectList.Count < maxCount)
            pooledObjectList.Add(copy = Prefub.CopyUnder(Transform));
        copy?.Active = true;
        return copy;
    }

    /// <summary>Destroys idle copies, oldest first, until no more than <paramref name="max"/> copies are left.</summary>
    public void RemoveObject(int max)
    {
        while (pooledObjectList.Count > max && pooledObjectList.Find(static copy => !copy.Active) is { } idle)
        {
            pooledObjectList.Remove(idle);
            idle.Destroy();
        }
    }

    public IEnumerable<Wait> RemoveObjectCheck()
    {
        while (true)
        {
            RemoveObject(preperCount);
            yield return Wait.Seconds(interval);
        }
    }

    protected override void OnEnable()
    {
        if (interval > 0)
            Run(RemoveObjectCheck());
    }

    protected override void OnDisable() => StopRoutines();

    protected override void OnDestroy()
    {
        if (poolAttachedObject?.AllInTree<ObjectPool>().TrueForAll(pool => pool == this) == true)
            poolAttachedObject = null;
        pooledObjectList.ForEach(static copy => copy.Destroy());
        pooledObjectList.Clear();
    }
}
