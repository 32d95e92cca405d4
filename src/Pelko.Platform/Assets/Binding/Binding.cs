/*
 * Carries one asset from its written tree to a filled object. Run creates the object, announces it
 * and fills it, a template through BindTree and anything else through Fill on its long form. Fill
 * reads each entry with Read and sets the field, and runs again for each component and nested
 * record. Faults pass through Report, which marks m_record and tells the binder. An instance
 * serves a single Run, because its record and lists only grow.
 */
namespace Pelko.Platform.Assets;

/// <summary>The binding of one asset: reads its tree into the settings of its objects.</summary>
sealed partial class Binding(AssetBinder binder, Type assetType, string assetKey, DataNode source)
{
    readonly BoundAsset m_record = new(assetType.Name, assetKey, assetType == typeof(Template) && IsAbstract(source));

    public object Run(Action<object> announce)
    {
        var asset = assetType == typeof(Template) ? new Template(SceneObject.CreateDraft(assetKey)) : Create(assetType);
        announce(asset);
        try
        {
            if (asset is Template template)
                BindTree(template.Root);
            else
                Fill(asset, LongForm(assetType, source));
        }
        catch (ContentException fault)
        {
            // Reached by faults outside Fill's own catch, such as those from building the tree or
            // expanding a short form. The asset is still returned, with what was set so far.
            Report(fault, source);
        }
        binder.Inspect?.Invoke(m_record);
        return asset;
    }

    static bool IsAbstract(DataNode template) => template["abstract"] is { Kind: DataKind.Text, Text: "true" };

    /// <summary>
    /// The constructor may be private but must take no arguments.
    /// </summary>
    static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    object Fill(object target, DataNode written)
    {
        var settings = SettingField.Of(target.GetType());
        var isWhole = true;
        foreach (var (key, value) in written.Entries)
        {
            // Caught for each setting, so one bad value leaves the others to be read and reported
            // in the same run.
            try
            {
                var setting = Array.Find(settings, each => each.Key == key) ?? throw value.Error(
                    $"{target.GetType().Name}: {Spelling.Unknown("setting", key, settings.Select(each => each.Key))}");
                if (!value.IsNothing)
                    setting.Field.SetValue(target, Read(setting.Type, value));
            }
            catch (ContentException fault)
            {
                Report(fault, written);
                isWhole = false;
            }
        }
        foreach (var setting in settings)
        {
            // A required value that was written but failed has been reported above and is not
            // called missing as well. One written as nothing does count as missing.
            if (!setting.Required || written[setting.Key] is { IsNothing: false })
                continue;
            ReportGap(written, $"{target.GetType().Name} needs the setting \"{setting.Key}\"");
            isWhole = false;
        }
        if (!isWhole)
            return target;
        // A fault thrown in the loop or a missing required setting prevents this call. A reference
        // reported through ReportGap, or a fault within a nested record, does not, so OnBound can
        // still meet a null there.
        if (!m_record.IsAbstract)
            (target as IBindingHook)?.OnBound();
        if (binder.Inspect is not null)
            m_record.Values.Add(new(target, written, m_owner));
        return target;
    }

    /// <summary>Nodes made by code have no place, so their faults go to the nearest thing that has one.</summary>
    void Report(ContentException fault, DataNode near)
    {
        if (fault.Place.File is null)
        {
            var place = new[] { near.Place, m_ownerPlace, source.Place }.FirstOrDefault(each => each.File is not null);
            fault = new(place, $"{assetKey}: {fault.Message}");
        }
        m_record.IsWhole = false;
        binder.Report(fault);
    }

    /// <summary>Reports something that an heir could still supply, so that an abstract template may lack it.</summary>
    void ReportGap(DataNode written, string message)
    {
        if (m_record.IsAbstract)
            return;
        // A node from another file within a tree was inherited. Its fault is placed at this
        // asset's own line for the owner, and the message names where the setting was written.
        var isInherited = m_owner is not null && written.Place.File != source.Place.File;
        var fault = isInherited
            ? new(m_ownerPlace, $"{message} (in {m_owner}, inherited from {written.Place})")
            : written.Error(m_owner is null ? message : $"{message} (in {m_owner})");
        Report(fault, written);
    }
}
