namespace Beltline.Content;

/// <summary>What an enemy's face shows.</summary>
enum EnemyMood
{
    Fierce,
    Startled,
    KnockedOut,
}
