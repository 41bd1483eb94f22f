namespace Beltline.Content;

/// <summary>A row of Data/achievements.json.</summary>
sealed record AchievementStep(string Text, int Target, int Money);
