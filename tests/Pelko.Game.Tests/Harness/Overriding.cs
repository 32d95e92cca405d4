namespace Pelko.Game.Tests.Harness;

static class Overriding
{
    /// <summary>Gives a setting a value that the content checker would not let through.</summary>
    public static void Override(this Component component, string setting, object? value) =>
        SettingField.Of(component.GetType()).Single(each => each.Key == setting).Field.SetValue(component, value);
}
