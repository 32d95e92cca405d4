/*
 * Supplies the component types that template tests write in YAML, and the helpers that compile and
 * bind it. Types registers this assembly's components once, Compile extends that library with one
 * YAML file, and Draft binds the result and returns a template's root. Draft throws on the first
 * fault the binder reports, so a bad setting fails the test at once.
 */
namespace Pelko.Content.Tests.Templates;

/// <summary>Components with a setting of every sort, and a way to compile templates that use them.</summary>
static class Gadgets
{
    public static ContentLibrary Types { get; } = ContentCompiler.Blank.WithTypesOf(typeof(Gadgets).Assembly);

    public static ContentLibrary Compile(string yaml) =>
        ContentCompiler.Extend(Types, new SourceFile("templates/test.yaml", yaml));

    public static SceneObject Draft(string key, string yaml) =>
        new AssetBinder(Compile(yaml), fault => throw fault).Find<Template>(key)!.Root;

    public class Gadget : Component
    {
        /// <summary>
        /// The default of 1 matters: a template that clears an inherited speed with ~ is expected
        /// to come back to it.
        /// </summary>
        [Setting] public float Speed { get; set; } = 1;
        [Setting] public int Count { get; set; }
        [Setting] public Vector2 Size { get; set; }
        [Setting] public Vector2[] Path { get; set; } = [];
        [Setting] public Color Tint { get; set; }
        [Setting] public DayOfWeek? Day { get; set; }
        [Setting] public LayerMask Sees { get; set; }
        [Setting] public List<Prize> Prizes { get; set; } = [];
        [Setting] public Gadget? Other { get; set; }
        [Setting] public Gadget[] Others { get; set; } = [];
        [Setting] public Dictionary<string, SceneObject> Named { get; set; } = [];
        [Setting] public AssetRef<Template>? Later { get; set; }
        [Setting] public Operation[] OnUse { get; set; } = [];
        [Setting, AssetKey(typeof(Template), Prefix = "hat-")] public string Hat { get; set; } = "";
        [Setting, HearsKey] public string[] Hears { get; set; } = [];
        [Setting, RaisesKey] public string Raises { get; set; } = "";
    }

    [RaisesKey("rung")]
    public sealed class Bell : Gadget, ICheckedSettings
    {
        /// <summary>
        /// A count of 0 passes, and -1 yields the one complaint.
        /// </summary>
        public IEnumerable<string> FindFaults() => Count < 0 ? ["it cannot be rung fewer than no times"] : [];

        /// <summary>
        /// Templates reach this by its name, as in "call: Ring, with: 2", which adds 2 to Count.
        /// </summary>
        void Ring(int times) => Count += times;
    }

    public sealed class Needy : Component
    {
        [Setting(Required = true)] public SceneObject? Friend { get; set; }
    }

    /// <summary>
    /// The property target puts Setting on the generated properties; without it the attribute would
    /// land on the constructor's parameters.
    /// </summary>
    public record struct Prize([property: Setting] string Name, [property: Setting] int Amount) : IShortForm
    {
        /// <summary>
        /// A bare "gem" becomes { name: gem, amount: 1 }.
        /// </summary>
        public static DataNode Expand(DataNode written) => new() { ["name"] = written, ["amount"] = 1 };
    }
}
