namespace Tutti.Vision.Recognition;

/// <summary>
/// A found card's thumbnail out of the frame, with the pixels a lamp's reflection burnt out. Where there
/// is such a spot, correlation leaves it out on both sides: a white patch says nothing about which card
/// is under it, and counted in it drags every card's correlation down alike.
/// </summary>
internal sealed class FrameThumbnail
{
    /// <summary>Below this share of burnt-out pixels the thumbnail is compared whole.</summary>
    private const double LeastGlare = 0.004;

    /// <summary>Above this share too little of the card is left to tell it by.</summary>
    private const double MostGlare = 0.4;

    private readonly float[] values;
    private readonly bool[]? kept;

    public FrameThumbnail(float[] values, bool[] glare, bool maskGlare)
    {
        this.values = values;
        var burnt = glare.Count(g => g);
        var share = burnt / (double)glare.Length;
        GlareShare = share;
        if (maskGlare && share >= LeastGlare && share <= MostGlare)
            kept = glare.Select(g => !g).ToArray();
    }

    /// <summary>Share of the thumbnail's pixels burnt out by glare.</summary>
    public double GlareShare { get; }

    /// <summary>Whether correlations leave a glare spot out.</summary>
    public bool Masked => kept is not null;

    /// <summary>Correlation with a reference thumbnail, −1 to 1, over the pixels not burnt out.</summary>
    public float Correlate(float[] reference)
    {
        if (kept is null)
            return CardThumbnail.Correlate(values, reference);

        // Means per colour channel over the kept pixels only, then a normalised dot product over them.
        Span<double> sumF = stackalloc double[3], sumR = stackalloc double[3], sumFF = stackalloc double[3], sumRR = stackalloc double[3], sumFR = stackalloc double[3];
        var count = 0;
        for (var p = 0; p < kept.Length; p++)
        {
            if (!kept[p])
                continue;
            count++;
            var i = p * CardThumbnail.Channels;
            for (var c = 0; c < CardThumbnail.Channels; c++)
            {
                double f = values[i + c], r = reference[i + c];
                sumF[c] += f;
                sumR[c] += r;
                sumFF[c] += f * f;
                sumRR[c] += r * r;
                sumFR[c] += f * r;
            }
        }

        double cross = 0, frameSquares = 0, referenceSquares = 0;
        for (var c = 0; c < CardThumbnail.Channels; c++)
        {
            cross += sumFR[c] - sumF[c] * sumR[c] / count;
            frameSquares += sumFF[c] - sumF[c] * sumF[c] / count;
            referenceSquares += sumRR[c] - sumR[c] * sumR[c] / count;
        }

        var norm = Math.Sqrt(frameSquares * referenceSquares);
        return norm > 1e-12 ? (float)(cross / norm) : 0f;
    }
}
