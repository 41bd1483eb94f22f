namespace Beltline.Framework;

/// <summary>The achievements on show, in order.</summary>
public sealed class AchievementRemoteData
{
    public int elementPerPage;
    public List<AchievementType> achievements = [];
}
