/*
 * Tweens metallic, smoothness, colour and emission on materials and renderers. Each public method
 * picks a shader property, lets TweenFloat or TweenColor create the tween, and passes it to Run
 * for easing, phase and callback. The choice between property block and own material is made once,
 * when the tween is created. On the block path, each write goes through EditBlock, which changes
 * one property and keeps the others.
 */
namespace Velmora;

// On a renderer, these act on its property block if it has one, and otherwise on its own copy of the material.
public static partial class MaterialExt
{
    /// <summary>
    /// The default phase for the public tweens here; a caller can pass another.
    /// </summary>
    const TweenPhase FixedStep = TweenPhase.PhysicsStep;

    public static Tween DoMetallicValue(
        this Material mat, float value, Ease ease = Ease.Linear, TweenPhase updateType = FixedStep, float time = 1,
        Action? onComplete = null) =>
        TweenFloat(mat, ShaderNames.Metallic, value, time).Run(ease, updateType, onComplete);

    public static Tween DoSmoothnessValue(
        this Material mat, float value, Ease ease = Ease.Linear, TweenPhase updateType = FixedStep, float time = 1,
        Action? onComplete = null) =>
        TweenFloat(mat, ShaderNames.Smoothness, value, time).Run(ease, updateType, onComplete);

    public static Tween DoMetallicValue(
        this Renderer rend, float value, Ease ease = Ease.Linear, TweenPhase updateType = FixedStep, float time = 1,
        Action? onComplete = null) =>
        TweenFloat(rend, ShaderNames.Metallic, value, time).Run(ease, updateType, onComplete);

    public static Tween DoSmoothnessValue(
        this Renderer rend, float value, Ease ease = Ease.Linear, TweenPhase updateType = FixedStep, float time = 1,
        Action? onComplete = null) =>
        TweenFloat(rend, ShaderNames.Smoothness, value, time).Run(ease, updateType, onComplete);

    public static Tween DoColor(
        this Renderer rend, Color targetColor, int materialIndex = 0, Ease ease = Ease.Linear, TweenPhase updateType = FixedStep,
        float time = 1, Action? onComplete = null) =>
        TweenColor(rend, materialIndex, ShaderNames.Color, targetColor, time).Run(ease, updateType, onComplete);

    public static Tween DoEmissionColor(
        this Renderer rend, Color targetColor, int materialIndex = 0, Ease ease = Ease.Linear, TweenPhase updateType = FixedStep,
        float time = 1, Action? onComplete = null) =>
        TweenColor(rend, materialIndex, ShaderNames.EmissionColor, targetColor, time).Run(ease, updateType, onComplete);

    /// <summary>
    /// The shared last step of the public methods. It returns the tween so that the caller can keep
    /// hold of it.
    /// </summary>
    static Tween Run(this Tween tween, Ease ease, TweenPhase phase, Action? onComplete) =>
        tween.Eased(ease).In(phase).OnComplete(onComplete);

    /// <summary>
    /// The getter and setter capture the property name, so one helper serves any float property.
    /// </summary>
    static Tween TweenFloat(Material material, string name, float end, float seconds) =>
        Tweens.To(material, m => m.GetFloat(name), (m, value) => m.SetFloat(name, value), end, seconds);

    // The first material's block goes to the whole renderer, and to that material too, whose own block would come first.
    static Tween TweenFloat(Renderer renderer, string name, float end, float seconds) => renderer.HasPropertyBlock
        ? Tweens.To(
            renderer,
            r => r.GetPropertyBlock().GetFloat(name),
            (r, value) => r.SetPropertyBlock(EditBlock(r, 0, block => block.SetFloat(name, value))),
            end, seconds)
        : TweenFloat(renderer.OwnMaterial, name, end, seconds);

    /// <summary>
    /// Unlike the float version, this writes only to the block of the material at the index.
    /// Without a block, an index beyond the renderer's materials fails here, before any tween
    /// exists.
    /// </summary>
    static Tween TweenColor(Renderer renderer, int index, string name, Color end, float seconds) => renderer.HasPropertyBlock
        ? Tweens.To(
            renderer,
            r => r.GetPropertyBlock(index).GetColor(name),
            (r, value) => EditBlock(r, index, block => block.SetColor(name, value)),
            end, seconds)
        : Tweens.To(renderer.OwnMaterials[index], m => m.GetColor(name), (m, value) => m.SetColor(name, value), end, seconds);

    /// <summary>
    /// Reads the block afresh at each step, so changes made to other properties while the tween
    /// runs are not overwritten with old values.
    /// </summary>
    static PropertyBlock EditBlock(Renderer renderer, int index, Action<PropertyBlock> edit)
    {
        var block = renderer.GetPropertyBlock(index);
        edit(block);
        // GetPropertyBlock hands out a copy, so the edit has no effect until it is set again. The
        // float tween also sets the returned block on the whole renderer.
        renderer.SetPropertyBlock(block, index);
        return block;
    }
}
