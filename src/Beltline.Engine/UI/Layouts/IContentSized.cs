namespace Beltline.UI;

/// <summary>May take its size from what it holds, and so is asked before the layout above it measures it.</summary>
interface IContentSized
{
    void FitContent();
}
