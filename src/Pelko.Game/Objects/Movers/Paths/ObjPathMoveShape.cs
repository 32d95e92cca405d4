namespace Pelko.Game.Objects;

/// <summary>A path mover with a one-way strip on top of its shape.</summary>
public sealed class ObjPathMoveShape : ObjPathMove
{
    public override IEnumerable<string> FindFaults() =>
        Get<Collider>() is null ? ["a shaped mover needs a collider of its own"] : base.FindFaults();

    protected override void OnStart()
    {
        base.OnStart();
        var shape = Get<Collider>()!.Bounds;
        OneWayStrip.AddLevel(Owner, shape.Center.WithY(shape.Max.Y), shape.Size.X);
    }
}
