namespace Beltline.Framework;

/// <summary>A reusable source of one sound.</summary>
sealed record AudioPool(AudioSource sound, AudioType audioType);
