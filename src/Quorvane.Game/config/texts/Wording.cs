namespace Config;

/// <summary>One text in the languages it has been written in. Chinese and English are the complete ones.</summary>
internal sealed record Wording(
    string Zh,
    string En,
    string De = "",
    string Fr = "",
    string Ru = "",
    string Ja = "",
    string Ko = "",
    string Es = "");
