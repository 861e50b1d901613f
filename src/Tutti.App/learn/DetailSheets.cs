using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>Loads the four detail (or playing-picture) sheets into a behaviour's sheet fields and takes its 24 pictures from them.</summary>
public static class DetailSheets
{
    /// <summary>
    /// Loads each sheet from <paramref name="path"/> into the field "Learn_scene_CanvasPlayerInfo_bg_{sheet}_array"
    /// followed by <paramref name="arraySuffix"/>, then puts each instrument's picture into its field <paramref name="pictureField"/>.
    /// </summary>
    public static void Load(object owner, Resources resources, Func<DetailSheet, string> path, string arraySuffix, Func<LearnInstrument, string> pictureField)
    {
        var sheets = Enum.GetValues<DetailSheet>().ToDictionary(s => s, s => resources.LoadAll(path(s)).ToList());
        foreach (var (sheet, pictures) in sheets) NamedFields.Set(owner, ArrayField(sheet) + arraySuffix, pictures);
        foreach (var i in LearnInstruments.All) NamedFields.Set(owner, pictureField(i), Pictures.At(sheets[i.Sheet], i.SheetPosition));
    }

    private static string ArrayField(DetailSheet sheet) => "Learn_scene_CanvasPlayerInfo_bg_" + sheet switch
    {
        DetailSheet.Brass => "brass",
        DetailSheet.Wind => "wind",
        DetailSheet.KeyboardPercussion => "percussion",
        _ => "keyboard_strings",
    } + "_array";
}
