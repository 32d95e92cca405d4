/*
 * Converts a written node into a value of a setting's type. Fill calls Read for each setting; Read
 * tries the plain values, then chooses a reader by the shape of the type. The readers of arrays,
 * maps and nullables call Read again for their parts, and records go back to Fill, so the
 * recursion follows the nesting of the content. A ContentException thrown on the way is caught by
 * the nearest Fill and costs that one setting.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Pelko.Platform.Assets;

sealed partial class Binding
{
    const string EveryLayer = "all";

    // Bound once for each type rather than invoked through reflection, which makes code at each call and drops it.
    static readonly ConcurrentDictionary<Type, Func<DataNode, DataNode>> s_expanders = new();

    /// <summary>
    /// Looked up by exact type before the cases in Read. So int, bool, char, float and double never
    /// reach ReadWholeNumber, which takes the remaining primitives.
    /// </summary>
    static readonly Dictionary<Type, Func<DataNode, object>> s_plainValues = new()
    {
        [typeof(string)] = node => node.Text,
        [typeof(bool)] = node => node.Flag,
        [typeof(float)] = node => node.Float,
        [typeof(double)] = node => node.Number,
        [typeof(int)] = node => node.Int,
        [typeof(char)] = node => node.Text is [var letter] ? letter : throw node.Expected("one character"),
        [typeof(Vector2)] = node => node.Vector,
        [typeof(Color)] = node => node.Color,
        [typeof(Bounds)] = node => node.Bounds,
        [typeof(byte[])] = node => node.Bytes,
        [typeof(DataNode)] = node => node,
    };

    /// <summary>
    /// Fill skips settings written as nothing, so the first check matters for the items of arrays
    /// and maps: a class gives null, a value type is a fault.
    /// </summary>
    object? Read(Type type, DataNode node)
    {
        if (node.IsNothing)
            return type.IsValueType ? throw node.Expected("a value") : null;
        if (s_plainValues.TryGetValue(type, out var read))
            return read(node);
        // The first match wins, so the order counts: an interface derived from IAsset is read as
        // an asset, not as a reference, and what fits no other case is tried as a record.
        return type switch
        {
            { IsEnum: true } => ReadEnum(type, node),
            { IsPrimitive: true } => ReadWholeNumber(type, node),
            { IsArray: true } => ReadArray(type.GetElementType()!, node),
            { IsGenericType: true } => ReadGeneric(type, node),
            _ when type == typeof(Layer) => ReadLayer(node),
            _ when type == typeof(LayerMask) => ReadLayerMask(node),
            _ when type == typeof(Operation) => ReadOperation(node),
            _ when type.IsAssignableTo(typeof(IAsset)) => ReadAsset(type, node),
            _ when IsReference(type) => ReadReference(type, node),
            _ => ReadRecord(type, node),
        };
    }

    object? ReadGeneric(Type type, DataNode node)
    {
        var shape = type.GetGenericTypeDefinition();
        // The last argument is the item type of a list but the value type of a map; the key type
        // is fetched separately.
        var inner = type.GetGenericArguments()[^1];
        if (shape == typeof(Nullable<>))
            return Read(inner, node);
        // Only the key is stored. ReadKey checks it without binding the asset, which is how
        // content can name a template that lives in a bundle.
        if (shape == typeof(AssetRef<>))
            return Compiled.Constructor(type.GetConstructor([typeof(string)])!)(ReadKey(inner, node));
        if (shape == typeof(List<>))
            return ReadList(type, inner, node);
        if (shape == typeof(IReadOnlyList<>))
            return ReadArray(inner, node);
        if (shape == typeof(Dictionary<,>) || shape == typeof(IReadOnlyDictionary<,>))
            return ReadMap(type.GetGenericArguments()[0], inner, node);
        return ReadRecord(type, node);
    }

    IList ReadList(Type type, Type itemType, DataNode node)
    {
        var list = (IList)Create(type);
        foreach (var item in ReadArray(itemType, node))
            list.Add(item);
        return list;
    }

    Array ReadArray(Type itemType, DataNode node)
    {
        List<object?> items = [];
        foreach (var item in node.OneOrMany)
        {
            // Otherwise one point, [1, 2], would silently be read as two.
            if (itemType == typeof(Vector2) && !item.IsList)
                throw node.Expected("a list of points: [[x, y], ...]");
            if (IsReference(itemType) && item is { Kind: DataKind.Text, Text: "*" or [.., '/', '*'] })
                items.AddRange(ReadChildren(itemType, item));
            else
                items.Add(Read(itemType, item));
        }
        // A reference that was not found stays as a null entry, so the other items keep their
        // positions.
        var array = Array.CreateInstance(itemType, items.Count);
        for (var index = 0; index < items.Count; index++)
            array.SetValue(items[index], index);
        return array;
    }

    IDictionary ReadMap(Type keyType, Type valueType, DataNode node)
    {
        // IReadOnlyDictionary is an interface and cannot be created, so it gets a Dictionary as
        // well. Each key is wrapped in a node with its value's place, so that Read can convert it
        // and a fault has a line. If two keys convert to the same value, the later one wins.
        var map = (IDictionary)Create(typeof(Dictionary<,>).MakeGenericType(keyType, valueType));
        foreach (var (key, value) in node.Entries)
            map[Read(keyType, DataNode.Of(key).At(value.Place))!] = Read(valueType, value);
        return map;
    }

    /// <summary>
    /// Faults inside the record are reported by its own Fill, so the outer setting still receives
    /// the record with whatever could be read.
    /// </summary>
    object ReadRecord(Type type, DataNode node) => SettingField.Of(type).Length > 0 && !type.IsAbstract
        ? Fill(Create(type), LongForm(type, node))
        : throw node.Error($"content cannot set a {type.Name}");

    static DataNode LongForm(Type type, DataNode node)
    {
        if (node.IsMap || !type.IsAssignableTo(typeof(IShortForm)))
            return node;
        // A static abstract method cannot be called through a Type, so the interface map supplies
        // the type's own version. Index 0 relies on IShortForm having a single method.
        var expand = s_expanders.GetOrAdd(type, static type =>
            type.GetInterfaceMap(typeof(IShortForm)).TargetMethods[0].CreateDelegate<Func<DataNode, DataNode>>());
        // The expansion takes the place of the written node, so that faults in it have a line.
        return expand(node).At(node.Place);
    }

    /// <summary>
    /// Both text that is no number and a number out of range end as the same fault: 300 for a byte,
    /// or -1 for a uint.
    /// </summary>
    static object ReadWholeNumber(Type type, DataNode node)
    {
        try
        {
            return Convert.ChangeType(node.Text, type);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw node.Expected($"a whole number within the range of {type.Name}");
        }
    }

    static object ReadEnum(Type type, DataNode node)
    {
        var isFlags = type.IsDefined(typeof(FlagsAttribute));
        var bits = 0L;
        foreach (var name in isFlags ? node.OneOrMany : [node])
        {
            // TryParse alone would also accept numbers, and names joined by commas; numbers are
            // refused for every enum, commas for those without flags. Dashes are dropped and case
            // is ignored, so "top-left" matches TopLeft.
            if (!Enum.TryParse(type, name.Text.Replace("-", ""), ignoreCase: true, out var value)
                || name.TryNumber(out _) || !isFlags && name.Text.Contains(','))
                throw name.Error(Spelling.Unknown(type.Name, name.Text, Enum.GetNames(type)));
            // Flags add up: names worth 1 and 4 give 5. Other enums pass here once.
            bits |= Convert.ToInt64(value);
        }
        return Enum.ToObject(type, bits);
    }

    /// <summary>
    /// When Layers is null the comparison with false fails, so any name is accepted.
    /// </summary>
    Layer ReadLayer(DataNode node) => binder.Layers?.Contains(node.Text) == false
        ? throw node.Error(Spelling.Unknown("layer", node.Text, binder.Layers))
        : Layer.Named(node.Text);

    /// <summary>
    /// EveryLayer counts only as the whole value; inside a list it is read as a layer's name. An
    /// empty list gives the default mask.
    /// </summary>
    LayerMask ReadLayerMask(DataNode node) => node is { Kind: DataKind.Text, Text: EveryLayer }
        ? LayerMask.All
        : node.OneOrMany.Aggregate(default(LayerMask), (mask, name) => mask.With(ReadLayer(name)));

    object ReadAsset(Type type, DataNode node)
    {
        // Within another asset, one that nobody else needs can be written in place.
        if (node.IsMap && type != typeof(Template))
            return ReadRecord(type, node);
        var key = ReadKey(type, node);
        // The key is known by now, so null means that no resident asset stands behind it. Where
        // assets refer to each other, the one returned may still be unfilled, so only the
        // reference should be kept here.
        return binder.Find(type, key) ?? throw node.Error($"\"{key}\" is in a bundle, so it takes an AssetRef");
    }

    string ReadKey(Type type, DataNode node)
    {
        var key = (node["template"] ?? node).Text;
        if (!binder.Library.Has(type.Name, key))
            throw node.Error(Spelling.Unknown(type.Name, key, binder.Library.Keys(type.Name)));
        if (type == typeof(Template) && binder.Library.Find(type.Name, key) is { } template && IsAbstract(template))
            throw node.Error($"the template \"{key}\" is abstract and can only be inherited");
        // Recorded after the checks, so Uses holds no unknown key and no abstract template. An
        // AssetRef counts as a use too.
        m_record.Uses.Add((type.Name, key));
        return key;
    }
}
