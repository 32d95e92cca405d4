namespace Dravelo;

/// <summary>Enumeration values as the integers that are stored for them.</summary>
public static class QEnum
{
    public static T GetChoice<T>(int index) where T : struct, Enum => (T)Enum.ToObject(typeof(T), index);

    public static int GetChoice<T>(T choice) where T : struct, Enum => Convert.ToInt32(choice);

    public static List<int> GetListIndex<T>() where T : struct, Enum =>
        [.. Enum.GetValues<T>().Select(GetChoice).Order()];
}
