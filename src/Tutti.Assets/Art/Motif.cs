namespace Tutti.Assets.Art;

/// <summary>The little shapes scattered over a card's background.</summary>
internal enum Motif
{
    Star,
    Note,
    Heart,
    Diamond,
    Flower,
    Triangle,
    Plus,
    Moon,
    Ring,
    Sparkle,
    Drop,
    Hexagon,
}
