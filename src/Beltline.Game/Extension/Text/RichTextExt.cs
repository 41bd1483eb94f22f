using System.Buffers.Binary;

namespace Velmora;

/// <summary>Colour and size of the text in a label.</summary>
public static class RichTextExt
{
    public static string RichColored(this string message, Color color) =>
        message.Coloring($"#{BinaryPrimitives.ReverseEndianness(color.Pack()):X8}");

    /// <summary>Steps a text's size once a physics step. It never passes the goal or walks away from it.</summary>
    public static Routine DoFontSize(this Label text, int size, int increamentCount = 1)
    {
        return text.StartRoutine(Step());

        IEnumerable<Wait> Step()
        {
            while ((size - text.FontSize) * increamentCount > 0)
            {
                var isLastStep = MathF.Abs(size - text.FontSize) <= Math.Abs(increamentCount);
                text.FontSize = isLastStep ? size : text.FontSize + increamentCount;
                yield return Wait.PhysicsStep;
            }
        }
    }
}
