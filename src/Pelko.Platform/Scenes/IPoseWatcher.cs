namespace Pelko.Platform.Scenes;

/// <summary>Follows an object without polling it, so that whatever stands still costs nothing.</summary>
interface IPoseWatcher
{
    /// <summary>
    /// The world pose has changed since it was last read. Only take note here, and read the pose later: the rest of the
    /// tree may not have been told yet, and no further notice comes until the pose has been read.
    /// </summary>
    void OnMoved();

    /// <summary>The object's own pose, against its parent, has been set to a new value.</summary>
    void OnShifted() { }

    /// <summary>The object or one of its ancestors has a new parent.</summary>
    void OnReparented() { }

    /// <summary>The object has a new place among its siblings.</summary>
    void OnReordered() { }

    void OnLayerChanged() { }
}
