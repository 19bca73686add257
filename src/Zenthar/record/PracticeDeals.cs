namespace Zenthar;

/// <summary>
/// The practice deals the game ships, each with the key of its one-line lesson: the pack from the
/// bottom up in short codes (number 7 8 9 T J Q K A, then suit d c h s), the first seat and the
/// house rules it needs. Each pack deals the player (seat 3) a hand where the lesson shows.
/// </summary>
public static class PracticeDeals
{
    public sealed record Shipped(string lessonKey, Deal deal);

    private static readonly (string lesson, int first, HouseRule rules, string pack)[] table =
    [
        ("jackFirst", 3, HouseRule.None, "9d Qs 7d Tc Qc Jd Js 9s 7s Kc Ks 7h 7c Jc Qd Kd Td 8s Ac As 8d Ts 9c Ad 8h Th 8c Qh Kh Ah 9h Jh"),
        ("passAces", 3, HouseRule.None, "7c 9c Qd 9d 8s Td Jc Ts 8h 7h Kc Jh 7d 9s 7s Qs Jd Tc Kd Ks Qc 8c Js Th Ah 9h 8d Qh Kh Ac Ad As"),
        ("keepBelote", 3, HouseRule.None, "Td Qc Qh Qd 7s Jh Kh Jd 8c 7d Ac Js 9d Jc Tc Kd 8h Kc Th Ah 7h 7c Ts Ad As 9s 9h 9c 8d 8s Qs Ks"),
        ("nameSecond", 3, HouseRule.None, "Td 8c Jh Ks Qs Jd 9s 8d Js 8s Tc 7d Th 9h Kh Qd Ad 7h As Ah 9d Ts 8h Kd Qc Kc 7c 7s Qh Ac 9c Jc"),
        ("feedPartner", 0, HouseRule.None, "7d Qh Ad 9d Tc Jh 7h Td Qd Ac Kd 9s 8c 7c Qc Jc 8s Ks 8d 9c Kh Th Ah Qs Jd 7s Ts As Js 8h Kc 9h"),
        ("ruffSmall", 3, HouseRule.None, "8h Kc Ah Qc 7s Js Td 9h Jd Qd Kd 8c 7h 8s 8d Jh 9s Ts Ad 7c Qh Tc Th Kh 7d 9d Qs Ks As Ac 9c Jc"),
        ("aceBeforeTen", 3, HouseRule.None, "Kd 7d Tc 7h 7s Qc As Ac Qs 7c Td Jd Ts 8d Kc 9h 8c Kh 8s Th Js Jc Qd 9c Qh 8h Jh Ks 9s Ah Ad 9d"),
        ("weakTrump", 3, HouseRule.None, "7s Jd 9s Tc Qc 8s Qd 7c 8d 7d Kd 8h Ac As Kc Qh Kh Jc 8c Js Th Ah Jh Ad 9c Ks Td Ts 9d Qs 7h 9h"),
        ("lastTrick", 3, HouseRule.LastTrickTen, "9s Kd 8h 7s Td 8c As 8s Qs Ad 7c Jc Js Qc Qh Th Qd Jd Kh Ah Ks Kc Jh 8d Ts 9d 9h 7d 7h Tc Ac 9c"),
        ("announceRun", 3, HouseRule.Announcements, "Kd Kh Jh 8s Qd 9c 9d Th Ah 7h Ad Js Ac 7c Qh Td 7s Kc 9s As 9h Jc Qc 8c 7d 8d 8h Jd Tc Ks Qs Ts"),
        ("capot", 3, HouseRule.None, "Jd 8s 9s 7s 8h Qc 7c 7d 7h Ac Ad Jh Js Tc 9d Qd Ts Qh As Kh 8c Qs 8d Kc Kd Ks Td Jc 9c Th Ah 9h"),
        ("acesEarly", 0, HouseRule.None, "7c 8s 7d Jc Js 8d Tc 7s Ks Qh Qc Jd Th Kh 7h 9c Jh Kd 9h Kc Ac As Ah 9s 8h Qd Td Ad 9d Qs 8c Ts"),
    ];

    public static readonly IReadOnlyList<Shipped> all =
        [.. table.Select(d => new Shipped("practice.lesson." + d.lesson, new Deal([.. d.pack.Split(' ').Select(Card)], d.first, new HouseRules(d.rules), 0)))];

    private static CardFace Card(string code) => new("dchs".IndexOf(code[1]) + 1, "789TJQKA".IndexOf(code[0]) + 7);
}
