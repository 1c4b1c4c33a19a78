namespace Slingrise.Game.vocabulary;

/// <summary>a language the game speaks: its tag (as kept in the settings), its name in itself, and the letters it is written in.</summary>
public sealed record Language(string Tag, string OwnName, Script Script);

/// <summary>the family of letters a language is written in, which decides the typeface that draws it.</summary>
public enum Script { Latin, Cyrillic, Chinese, Japanese, Korean }
