namespace BlueLine.Sounds.Speech;

/// <summary>
/// The names in espeak-ng's phonemes, in line order: given the spelling, it stresses many of them wrongly and blurs their
/// vowels. An apostrophe stands before the stressed vowel, a semicolon after a soft consonant.
/// </summary>
internal static class StationNames
{
    public static IReadOnlyList<string> Phonemes { get; } =
    [
        "hEr'ojiw dn;ipr'a", // Героїв Дніпра
        "m'in;s;ka", // Мінська
        "obol'on^", // Оболонь
        "potS'ajna", // Почайна
        "tar'asa SEwtS'Enka", // Тараса Шевченка
        "kontrakt'ova pl'oStSa", // Контрактова площа
        "poSt'ova pl'oStSa", // Поштова площа
        "majd'an nEzal'EZnos;t;i", // Майдан Незалежності
        "pl'oStSa ukraj'in;s;kIx hEr'ojiw", // Площа Українських Героїв
        "ol;imp'ijs;ka", // Олімпійська
        "pal'ats ukraj'ina", // Палац «Україна»
        "l'Ibid;s;ka", // Либідська
        "dEm'ijiws;ka", // Деміївська
        "holos;'ijiws;ka", // Голосіївська
        "vasIl;k'iws;ka", // Васильківська
        "vIstawk'ovIj ts'Entr", // Виставковий центр
        "ipodr'om", // Іподром
        "tErEmk'I", // Теремки
    ];
}
