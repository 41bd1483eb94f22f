namespace Beltline.Services;

/// <summary>Shows web pages outside the game.</summary>
public interface IBrowser
{
    void Open(string address);
}
