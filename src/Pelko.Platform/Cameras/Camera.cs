namespace Pelko.Platform.Cameras;

/// <summary>Draws the objects of some layers, centred on its own object and turned with it.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 5;

    /// <summary>Half the height of the view, in units.</summary>
    [Setting] public float Size { get; set; } = DefaultSize;

    [Setting] public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>A camera of greater depth draws over one of less.</summary>
    [Setting] public int Depth { get; set; }

    /// <summary>Covers what the cameras below have drawn, unless it is clear.</summary>
    [Setting] public Color Background { get; set; } = Color.Clear;

    [Setting] public bool IsMain { get; set; }

    /// <summary>The live main camera that was shown last, if any.</summary>
    public static Camera? Main => World.Current.Cameras.Main;

    public View View => new(Position, Size, Screen.Size, Owner.Rotation);

    public Vector2 WorldToScreen(Vector2 point) => View.WorldToScreen(point);

    public Vector2 ScreenToWorld(Vector2 point) => View.ScreenToWorld(point);

    protected override void OnEnable() => World.Current.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Cameras.Remove(this);
}
