using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>Putting a picture on an object's image, and taking pictures out of a loaded sheet.</summary>
public static class Pictures
{
    /// <summary>Shows <paramref name="picture"/> on the image of <paramref name="o"/>; nothing for a missing object or picture.</summary>
    public static void Show(SceneObject? o, Picture? picture)
    {
        if (picture is not null && o?.GetComponent<Image>() is { } image) image.Picture = picture;
    }

    /// <summary>The picture at <paramref name="position"/>, or null outside the list.</summary>
    public static Picture? At(IReadOnlyList<Picture>? sheet, int position) =>
        sheet is not null && position >= 0 && position < sheet.Count ? sheet[position] : null;
}
