using OpenCvSharp;

namespace Tutti.Vision.Recognition;

/// <summary>A frame as the recogniser works on it: grey for corners and flow, colour for the correlation check.</summary>
internal readonly record struct FramePictures(Mat Grey, Mat Colour)
{
    public Size Size => Grey.Size();
}
