/*
 * Tells DataNode what it holds; DataWriter stores the member's number, so reordering breaks
 * written data.
 */
namespace Pelko.Platform.Assets;

public enum DataKind : byte
{
    Nothing,
    Text,
    Number,
    Bytes,
    List,
    Map,
}
