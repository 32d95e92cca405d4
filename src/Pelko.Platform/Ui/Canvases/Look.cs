namespace Pelko.Platform.Ui;

/// <summary>How a widget and all below it are drawn.</summary>
readonly record struct Look(Matrix3x2 Transform, Color Tint, Color Flash);
