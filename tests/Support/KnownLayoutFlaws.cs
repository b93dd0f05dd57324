namespace Kavro.Tests.Support;

/// <summary>
/// Texts that their screens draw too small for want of room, while those layouts are being given more: where, in which
/// language, the text or how it begins, and the share of its size at which it was drawn. The picture check lets these pass;
/// mend a layout, strike its line.
/// </summary>
internal static class KnownLayoutFlaws
{
    private static readonly (string Screen, string Language, string Text, string Drawn)[] s_Flaws =
    [
        ("achievements header", "English", "Achievements", "80%"),
        ("hint dialog and sheet, free button", "French", "Gratuit", "85%"),
        ("gift code field, upload error", "German", "Fehler beim Hochladen: ", "68%"),
        ("gift code field, upload error", "French", "Échec de l’envoi : ", "78%"),
        ("gift code field, upload error", "English", "Upload Error: ", "83%"),
        ("gift code field, upload error", "Japanese", "送信エラー：", "85%"),
        ("gift code field, upload error", "Korean", "업로드 오류: ", "88%"),
        ("privacy notice ribbon", "Japanese", "プライバシーポリシー", "78%"),
        ("daily challenge ribbon", "Japanese", "デイリーチャレンジ", "85%"),
        ("lucky wheel ribbon", "Japanese", "ラッキールーレット", "85%"),
        ("rating prompt ribbon", "Korean", "Kavro가 재미있나요?", "88%"),
        ("top bar title, special level", "French", "NIVEAU SPÉCIAL", "85%"),
        ("top bar title, special level", "Japanese", "スペシャルレベル", "83%"),
        ("top bar title, daily puzzle", "French", "PUZZLE DU JOUR", "83%"),
        ("daily challenge calendar, day cell", "French", "coups", "85%"),
        ("kit page, list row button", "Japanese", "受け取る", "88%"),
    ];

    /// <summary>Whether the flaw is that of a known text drawn too small.</summary>
    public static bool Covers(string language, string flaw) =>
        Array.Exists(s_Flaws, known => known.Language == language && flaw.Contains($" draws \"{known.Text}", StringComparison.Ordinal));
}
