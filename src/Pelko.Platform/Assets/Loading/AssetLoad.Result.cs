namespace Pelko.Platform.Assets;

/// <summary>The load of an asset, or of an instance of a template.</summary>
public sealed class AssetLoad<T> : AssetLoad where T : class
{
    readonly Func<T?> m_make;
    Action<T?>? m_completed;

    internal AssetLoad(BundleOrder? order, Func<T?> make) : base(order) => m_make = make;

    /// <summary>Null until the load is done, when it has failed, and once it is released.</summary>
    public T? Result { get; private set; }

    /// <summary>Calls back when the load is done, which may be at once.</summary>
    public AssetLoad<T> Then(Action<T?> completed)
    {
        if (IsDone)
            completed(Result);
        else
            m_completed += completed;
        return this;
    }

    /// <summary>Blocks until the load is done.</summary>
    public T? Complete()
    {
        Finish();
        return Result;
    }

    /// <summary>
    /// Lets go of the result and destroys an instance. A load under way ends without result or callback.
    /// </summary>
    public void Release()
    {
        IsDone = true;
        (Result as SceneObject)?.Destroy();
        Result = null;
    }

    private protected override void Deliver()
    {
        IsDone = true;
        Result = m_make();
        m_completed?.Invoke(Result);
    }
}
