/*
 * Names the kind of machine; Desktop is zero and so the default.
 */
namespace Pelko.Platform.Services;

public enum PlatformKind
{
    Desktop,
    Android,
    Ios,
}
