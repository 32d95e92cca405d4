namespace Pelko.Platform.Ui;

/// <summary>From left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override Vector2 Direction => Vector2.Right;
}
