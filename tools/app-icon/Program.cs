using SkiaSharp;
using Tutti.Assets.Art;

// Writes the app's icon, the violin on its round family badge, in the sizes desktops look for:
// packaging/icons/<size>x<size>/tutti.png. Run from the repository's top folder:
//   dotnet run --project tools/app-icon -c Release [-- CARD]
var card = args.FirstOrDefault() ?? "i24";
var art = InstrumentArt.BesideProgram(new SvgRasterizer());
foreach (var size in new[] { 16, 24, 32, 48, 64, 128, 256, 512 })
{
    var picture = art.Render(card, InstrumentPictureKind.Icon, size);
    var folder = Path.Combine("packaging", "icons", $"{size}x{size}");
    Directory.CreateDirectory(folder);
    var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
    using var image = SKImage.FromPixelCopy(info, picture.Rgba);
    using var png = image.Encode(SKEncodedImageFormat.Png, 100);
    using var file = File.Create(Path.Combine(folder, "tutti.png"));
    png.SaveTo(file);
    Console.WriteLine($"{folder}/tutti.png {picture.Width}x{picture.Height}");
}
