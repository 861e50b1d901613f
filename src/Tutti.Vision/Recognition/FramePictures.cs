using OpenCvSharp;

namespace Tutti.Vision.Recognition;

/// <summary>
/// A frame as the recogniser works on it: grey for corners and flow, colour for the correlation check,
/// and the colour frame at half size, made on first need, for checking large cards without aliasing.
/// </summary>
internal sealed class FramePictures(Mat grey, Mat colour, Mat halfBuffer)
{
    private bool halfReady;

    public Mat Grey => grey;

    public Mat Colour => colour;

    public Size Size => grey.Size();

    public Mat HalfColour
    {
        get
        {
            if (!halfReady)
            {
                Cv2.Resize(colour, halfBuffer, new Size(colour.Width / 2, colour.Height / 2), 0, 0, InterpolationFlags.Area);
                halfReady = true;
            }

            return halfBuffer;
        }
    }
}
