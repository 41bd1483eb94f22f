/*
 * Turns the enemy table into data records and describes the pools from which the two kinds of
 * enemy come. Each pool's factory builds a health bar and passes it to Enemy, which joins
 * behaviour, collider and looks. Collider and behaviour sit on the root, while figure, shadow and
 * bar hang under "Looks", so that Looming enlarges what is seen and leaves what is hit alone.
 */
namespace Beltline.Content;

/// <summary>The invader and the giant, and their levels in Data/enemies.json.</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// Applied to the root, so it also enlarges the collider: the invader's radius of 0.9 becomes
    /// 1.26 and the giant's 2.6 becomes 3.64.
    /// </summary>
    const float FigureScale = 1.4f;

    /// <summary>
    /// Lazy: the table is read each time that the sequence is enumerated. Levels beyond the last
    /// color start again from the first, so with five tiers level 7 would take tier 2.
    /// </summary>
    public static IEnumerable<EnemyData> Records => DataFile.Read<Row[]>("enemies").Select(row => new EnemyData
    {
        enemyType = row.Type,
        enemyLevel = row.Level,
        enemyAtlas = Texture.White,
        enemyColor = Palette.EnemyTiers[row.Level % Palette.EnemyTiers.Count],
        enemyMaxHealth = row.Health,
        enemySpeed = row.Speed,
        earnedMoney = row.Money,
        enemyScaleFactor = row.Scale,
        knockbackRate = row.Knockback,
        hitBaseDamage = row.Damage,
    });

    /// <summary>
    /// Each run of a factory makes a new bar, so no two enemies share one. SmallUntilHurt goes on
    /// the bar's own object, where it finds the HealthBarController.
    /// </summary>
    internal static IEnumerable<Pool> Pools =>
    [
        Pool.Of(PoolType.EnemyStandard, 48, () => Enemy(
            EnemyFigure.Invader, radius: 0.9f, HealthBars.OverEnemy(1.4f, Palette.Red).With(new SmallUntilHurt()),
            farScale: 1.28f,
            bar => new EnemyStandard { enemyType = PoolType.EnemyStandard, healthBarController = bar })),
        Pool.Of(PoolType.EnemyGiant, 2, () => Enemy(
            EnemyFigure.Giant, radius: 2.6f, HealthBars.OverEnemy(6, Palette.Yellow), farScale: 1.1f,
            bar => new EnemyGiant { enemyType = PoolType.EnemyGiant, healthBarController = bar })),
    ];

    /// <summary>
    /// The enemy component comes from a function, because it needs the controller of the finished
    /// bar. The figure's height sets the collider's height and center, which puts its lower end at
    /// the feet, y = 0.
    /// </summary>
    static SceneObject Enemy(
        EnemyFigure figure, float radius, SceneObject bar, float farScale, Func<HealthBarController, EnemyBase> enemy)
    {
        // The bar hangs under "Looks", so this gap above the head grows with the figure.
        bar.At(0, figure.Height + 0.2f, 0);
        return new SceneObject("Enemy").OnLayer(GameLayers.Enemies).Scaled(FigureScale).With(
            enemy(bar.Get<HealthBarController>()),
            new CapsuleCollider
            {
                radius = radius,
                height = figure.Height,
                center = new(0, figure.Height / 2, 0),
                touches = ~Layers.Mask(GameLayers.Enemies),
            },
            new SceneObject("Looks")
                .With(new Looming { farScale = farScale }, new BlobShadow { radius = radius * 1.35f }, Figure(figure), bar));
    }

    /// <summary>
    /// Each clip is entered twice, in the animator's list and under the AnimationType that calls
    /// for it. A further clip would have to go into both.
    /// </summary>
    static SceneObject Figure(EnemyFigure figure)
    {
        var renderer = new MeshRenderer(figure.Standing, GameAssets.Manager<MaterialManager>().chibiMat);
        var animator = new MeshAnimator { clips = [figure.Run, figure.Flinch, figure.Fall] };
        return new SceneObject("Figure").With(renderer, animator, new EnemyMeshController { enemyRenderer = renderer },
            new PlayerAnimatorController
            {
                meshAnimator = animator,
                animations =
                [
                    new() { animType = AnimationType.Running, meshAnimations = [figure.Run] },
                    new() { animType = AnimationType.GetHit, meshAnimations = [figure.Flinch] },
                    new() { animType = AnimationType.Death, meshAnimations = [figure.Fall] },
                ],
            });
    }

    sealed record Row(PoolType Type, int Level, float Health, float Speed, float Money, float Scale, float Knockback, int Damage);
}
