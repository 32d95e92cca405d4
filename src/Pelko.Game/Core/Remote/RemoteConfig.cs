using System.Reflection;

namespace Pelko.Game.Core;

/// <summary>Refreshes the game's tunables once a launch: first from their cache, then from the service.</summary>
public sealed partial class RemoteConfig : Component
{
    const string TestListKey = "LEVEL_TEST_LIST";
    const string TestPrefix = "LEVEL_TEST_";

    // A text is a list of level numbers: a few hundred of them at most. A longer one would be cached for good.
    const int MostTextCharacters = 2_000;

    static IRemoteConfig Service => Outside.RemoteConfig;

    static IEnumerable<(FieldInfo Field, RemoteAttribute Remote)> Tunables =>
        from each in typeof(RemoteConfig).GetFields()
        from remote in each.GetCustomAttributes<RemoteAttribute>()
        select (each, remote);

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Listen(SystemController.initNimbusEvent, OnInit);
    }

    static void OnInit() => Service.CheckAvailable(available =>
    {
        if (!available)
        {
            Log.Warning("=============NIMBUS ERROR - Could not resolve all Nimbus dependencies: Unavailable");
            return;
        }
        SystemVariable.nimbusReady = true;
        SetDefault();
        FetchDataAsync();
    });

    static void SetDefault()
    {
        foreach (var (field, remote) in Tunables.Where(tunable => tunable.Remote.Cached))
        {
            var kept = field.GetValue(null)!;
            field.SetValue(null, Checked(remote, ReadCache(remote.Key, kept), kept));
        }
        if (LevelPetReviveDino == "0")
        {
            LevelPetReviveDino = "";
            WriteCache();
        }

        var defaults = Tunables.ToDictionary(tunable => tunable.Remote.Key, tunable => tunable.Field.GetValue(null)!);
        defaults[TestListKey] = "";
        Service.SetDefaults(defaults);

        // What the service knows without its server must hold before the first screen, however slow the fetch.
        ReadService();
    }

    static void FetchDataAsync() => Service.Fetch(FetchComplete);

    static void FetchComplete() => Service.Activate(ParseData);

    static void ParseData()
    {
        TrackingManager.CheckRemoteSuccess(Service.LastFetchSucceeded);
        ReadService();
        WriteCache();
        Prefs.Save();
        SystemController.LoadConfigSuccess();
    }

    static void ReadService()
    {
        foreach (var (field, remote) in Tunables)
        {
            var kept = field.GetValue(null)!;
            field.SetValue(null, Checked(remote, kept switch
            {
                bool => Service.GetFlag(remote.Key),
                int => Service.GetInt(remote.Key),
                _ => Service.GetText(remote.Key),
            }, kept));
        }

        testLevels = [];
        foreach (var name in Service.GetText(TestListKey).Split(','))
        {
            if (!string.IsNullOrWhiteSpace(name) && Service.GetText(name) is var path && !string.IsNullOrWhiteSpace(path))
                testLevels[name.Replace(TestPrefix, "")] = path;
        }
    }

    // A price or a reward below nothing would turn round: a shot would pay, a chest would take. One too big would
    // wrap a wallet, and a level number out of reach switches its feature off for good. A huge text would weigh on
    // every save.
    static object Checked(RemoteAttribute remote, object value, object kept)
    {
        if (value is string { Length: > MostTextCharacters } text)
        {
            Log.Warning($"The remote value {remote.Key} is a text of {text.Length} characters, more than "
                + $"{MostTextCharacters}; the last good one is kept.");
            return kept;
        }
        if (value is not int number || number >= remote.Least && number <= remote.Most)
            return value;
        var bound = number < remote.Least ? $"below {remote.Least}" : $"above {remote.Most}";
        Log.Warning($"The remote value {remote.Key} = {number} is {bound}; {kept} is kept.");
        return kept;
    }

    static object ReadCache(string key, object fallback) => fallback switch
    {
        bool flag => Prefs.GetInt(key, flag ? 1 : 0) == 1,
        int number => Prefs.GetInt(key, number),
        _ => Prefs.GetString(key, (string)fallback),
    };

    static void WriteCache()
    {
        foreach (var (field, remote) in Tunables.Where(tunable => tunable.Remote.Cached))
        {
            if (field.GetValue(null) is string text)
                Prefs.SetString(remote.Key, text);
            else
                Prefs.SetInt(remote.Key, Convert.ToInt32(field.GetValue(null)));
        }
    }
}
