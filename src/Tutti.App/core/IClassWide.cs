namespace Tutti.App.Core;

/// <summary>A class-wide value as <see cref="ClassWideState"/> sees it.</summary>
internal interface IClassWide
{
    /// <summary>Goes back to the first value.</summary>
    void Reset();
}
