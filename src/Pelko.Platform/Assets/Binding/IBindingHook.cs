namespace Pelko.Platform.Assets;

/// <summary>An asset or record that has something to work out once its settings have been read.</summary>
public interface IBindingHook
{
    void OnBound();
}
