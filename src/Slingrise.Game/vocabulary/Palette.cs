/*
 * Named colours held as shared read-only values, each built once through Rgba.Hex, so changing an
 * entry here recolours whatever draws with it. PanelBack and Dim also pass a second value below 1;
 * the others leave it at its default.
 */
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.vocabulary;

/// <summary>the game's colours, so every screen looks like the same game.</summary>
public static class Palette
{
    public static readonly Rgba Night = Rgba.Hex(0x0F172A);
    public static readonly Rgba PanelBack = Rgba.Hex(0x1E293B, 0.96f);
    public static readonly Rgba Dim = Rgba.Hex(0x020617, 0.6f);
    public static readonly Rgba Text = Rgba.Hex(0xF8FAFC);
    public static readonly Rgba SubtleText = Rgba.Hex(0x94A3B8);
    public static readonly Rgba Primary = Rgba.Hex(0x3B82F6);
    public static readonly Rgba Good = Rgba.Hex(0x22C55E);
    public static readonly Rgba Warning = Rgba.Hex(0xF59E0B);
    public static readonly Rgba Danger = Rgba.Hex(0xEF4444);
    public static readonly Rgba Gold = Rgba.Hex(0xFACC15);
    public static readonly Rgba Neutral = Rgba.Hex(0x475569);
    /// <summary>
    /// Equal to Text in value but a separate entry, so the two can change independently.
    /// </summary>
    public static readonly Rgba Ball = Rgba.Hex(0xF8FAFC);
    public static readonly Rgba Hazard = Rgba.Hex(0xF43F5E);
    public static readonly Rgba Pull = Rgba.Hex(0xA855F7);
}
