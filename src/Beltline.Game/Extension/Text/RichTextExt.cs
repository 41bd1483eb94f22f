using System.Buffers.Binary;

namespace Velmora;

public static class RichTextExt
{
    public static string RichColored(this string message, Color color) =>
        message.Coloring($"#{BinaryPrimitives.ReverseEndianness(color.Pack()):X8}");

    /// <summary>Steps a text's size once a physics step. It never passes the goal, and gives up if it leads away from it.</summary>
    public static Routine DoFontSize(this Label text, int size, int increamentCount = 1)
    {
        return text.StartRoutine(Step());

        IEnumerable<Wait> Step()
        {
            while ((size - text.FontSize) * increamentCount > 0)
            {
                text.FontSize = MathF.Abs(size - text.FontSize) > Math.Abs(increamentCount) ? text.FontSize + increamentCount : size;
                yield return Wait.PhysicsStep;
            }
        }
    }
}
