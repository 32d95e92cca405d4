namespace Pelko.Platform.Ui;

/// <summary>Hears when a held pointer comes to rest on its object, as a thumb would, and when that ends.</summary>
public interface ITouchListener
{
    void OnPointerEnter();

    /// <summary>The pointer has left or been let go, or the object has been hidden or covered.</summary>
    void OnPointerExit();
}
