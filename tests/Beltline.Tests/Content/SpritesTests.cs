using System.Text.RegularExpressions;
using Beltline.Content;

namespace Beltline.Tests;

public sealed class SpritesTests
{
    // A renderer draws a dangling gradient, clip or copy as black or as nothing, without complaint.
    [Fact]
    public void Every_sprite_loads_and_defines_what_it_refers_to()
    {
        Assert.NotEmpty(Sprites.All());
        Assert.All(Sprites.All(), sprite =>
        {
            foreach (Match reference in Regex.Matches(sprite.Svg, """(?:url\(|href=")#([\w-]+)"""))
                Assert.Contains($"id=\"{reference.Groups[1].Value}\"", sprite.Svg);
        });
    }
}
