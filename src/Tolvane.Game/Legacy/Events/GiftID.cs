/*
 * Lists gift bundles as one marker followed by thirteen families of fifty members. No member has
 * an explicit value, so each number is simply its position, and inserting, removing or moving one
 * renumbers everything after it. Because each family has the same size, a number can be worked out
 * from the family's start: families begin at 1, 51, 101 and so on up to 601. EventGoal.rw holds
 * these values as a goal's rewards.
 */
namespace Tolvane.Game.Legacy;

/// <summary>The gift bundles that events hand out. They travel as numbers, so the order must not change.</summary>
public enum GiftID
{
    /// <summary>
    /// The marker takes 0, which is also the enum's default, so an unset GiftID equals it and not a
    /// real gift. Coins follow in steps of 500, which makes the number the amount divided by 500:
    /// Coin500 is 1, Coin12000 is 24 and Coin25000 is 50.
    /// </summary>
    StartOfDeterminedGifts, Coin500, Coin1000, Coin1500, Coin2000, Coin2500, Coin3000, Coin3500, Coin4000, Coin4500, Coin5000,
    Coin5500, Coin6000, Coin6500, Coin7000, Coin7500, Coin8000, Coin8500, Coin9000, Coin9500, Coin10000, Coin10500, Coin11000,
    Coin11500, Coin12000, Coin12500, Coin13000, Coin13500, Coin14000, Coin14500, Coin15000, Coin15500, Coin16000, Coin16500,
    Coin17000, Coin17500, Coin18000, Coin18500, Coin19000, Coin19500, Coin20000, Coin20500, Coin21000, Coin21500, Coin22000,
    Coin22500, Coin23000, Coin23500, Coin24000, Coin24500, Coin25000,

    /// <summary>
    /// Gems run from 51 to 100 in steps of 10, so the number is 50 plus a tenth of the amount:
    /// Gem250 is 50 + 25 = 75.
    /// </summary>
    Gem10, Gem20, Gem30, Gem40, Gem50, Gem60, Gem70, Gem80, Gem90, Gem100, Gem110, Gem120, Gem130, Gem140, Gem150, Gem160,
    Gem170, Gem180, Gem190, Gem200, Gem210, Gem220, Gem230, Gem240, Gem250, Gem260, Gem270, Gem280, Gem290, Gem300, Gem310,
    Gem320, Gem330, Gem340, Gem350, Gem360, Gem370, Gem380, Gem390, Gem400, Gem410, Gem420, Gem430, Gem440, Gem450, Gem460,
    Gem470, Gem480, Gem490, Gem500,

    /// <summary>
    /// From here on the names count in ones, so the number is the family's base plus the name's
    /// suffix. The base here is 100: Soul1 is 101 and Soul50 is 150.
    /// </summary>
    Soul1, Soul2, Soul3, Soul4, Soul5, Soul6, Soul7, Soul8, Soul9, Soul10, Soul11, Soul12, Soul13, Soul14, Soul15, Soul16,
    Soul17, Soul18, Soul19, Soul20, Soul21, Soul22, Soul23, Soul24, Soul25, Soul26, Soul27, Soul28, Soul29, Soul30, Soul31,
    Soul32, Soul33, Soul34, Soul35, Soul36, Soul37, Soul38, Soul39, Soul40, Soul41, Soul42, Soul43, Soul44, Soul45, Soul46,
    Soul47, Soul48, Soul49, Soul50,

    /// <summary>
    /// Base 150, so Key1 is 151 and Key50 is 200.
    /// </summary>
    Key1, Key2, Key3, Key4, Key5, Key6, Key7, Key8, Key9, Key10, Key11, Key12, Key13, Key14, Key15, Key16, Key17, Key18,
    Key19, Key20, Key21, Key22, Key23, Key24, Key25, Key26, Key27, Key28, Key29, Key30, Key31, Key32, Key33, Key34, Key35,
    Key36, Key37, Key38, Key39, Key40, Key41, Key42, Key43, Key44, Key45, Key46, Key47, Key48, Key49, Key50,

    /// <summary>
    /// Base 200, so Energy1 is 201 and Energy50 is 250.
    /// </summary>
    Energy1, Energy2, Energy3, Energy4, Energy5, Energy6, Energy7, Energy8, Energy9, Energy10, Energy11, Energy12, Energy13,
    Energy14, Energy15, Energy16, Energy17, Energy18, Energy19, Energy20, Energy21, Energy22, Energy23, Energy24, Energy25,
    Energy26, Energy27, Energy28, Energy29, Energy30, Energy31, Energy32, Energy33, Energy34, Energy35, Energy36, Energy37,
    Energy38, Energy39, Energy40, Energy41, Energy42, Energy43, Energy44, Energy45, Energy46, Energy47, Energy48, Energy49,
    Energy50,

    /// <summary>
    /// Base 250: Ticket1 is 251 and Ticket50 is 300. A Ticket51 added at the end of this family
    /// would take 301 and push Potion1 and all later gifts up by one.
    /// </summary>
    Ticket1, Ticket2, Ticket3, Ticket4, Ticket5, Ticket6, Ticket7, Ticket8, Ticket9, Ticket10, Ticket11, Ticket12, Ticket13,
    Ticket14, Ticket15, Ticket16, Ticket17, Ticket18, Ticket19, Ticket20, Ticket21, Ticket22, Ticket23, Ticket24, Ticket25,
    Ticket26, Ticket27, Ticket28, Ticket29, Ticket30, Ticket31, Ticket32, Ticket33, Ticket34, Ticket35, Ticket36, Ticket37,
    Ticket38, Ticket39, Ticket40, Ticket41, Ticket42, Ticket43, Ticket44, Ticket45, Ticket46, Ticket47, Ticket48, Ticket49,
    Ticket50,

    /// <summary>
    /// Base 300, so Potion1 is 301 and Potion50 is 350.
    /// </summary>
    Potion1, Potion2, Potion3, Potion4, Potion5, Potion6, Potion7, Potion8, Potion9, Potion10, Potion11, Potion12, Potion13,
    Potion14, Potion15, Potion16, Potion17, Potion18, Potion19, Potion20, Potion21, Potion22, Potion23, Potion24, Potion25,
    Potion26, Potion27, Potion28, Potion29, Potion30, Potion31, Potion32, Potion33, Potion34, Potion35, Potion36, Potion37,
    Potion38, Potion39, Potion40, Potion41, Potion42, Potion43, Potion44, Potion45, Potion46, Potion47, Potion48, Potion49,
    Potion50,

    /// <summary>
    /// Base 350, so Rune1 is 351 and Rune50 is 400.
    /// </summary>
    Rune1, Rune2, Rune3, Rune4, Rune5, Rune6, Rune7, Rune8, Rune9, Rune10, Rune11, Rune12, Rune13, Rune14, Rune15, Rune16,
    Rune17, Rune18, Rune19, Rune20, Rune21, Rune22, Rune23, Rune24, Rune25, Rune26, Rune27, Rune28, Rune29, Rune30, Rune31,
    Rune32, Rune33, Rune34, Rune35, Rune36, Rune37, Rune38, Rune39, Rune40, Rune41, Rune42, Rune43, Rune44, Rune45, Rune46,
    Rune47, Rune48, Rune49, Rune50,

    /// <summary>
    /// Base 400, so Card1 is 401 and Card50 is 450.
    /// </summary>
    Card1, Card2, Card3, Card4, Card5, Card6, Card7, Card8, Card9, Card10, Card11, Card12, Card13, Card14, Card15, Card16,
    Card17, Card18, Card19, Card20, Card21, Card22, Card23, Card24, Card25, Card26, Card27, Card28, Card29, Card30, Card31,
    Card32, Card33, Card34, Card35, Card36, Card37, Card38, Card39, Card40, Card41, Card42, Card43, Card44, Card45, Card46,
    Card47, Card48, Card49, Card50,

    /// <summary>
    /// Base 450, so Chest1 is 451 and Chest50 is 500.
    /// </summary>
    Chest1, Chest2, Chest3, Chest4, Chest5, Chest6, Chest7, Chest8, Chest9, Chest10, Chest11, Chest12, Chest13, Chest14,
    Chest15, Chest16, Chest17, Chest18, Chest19, Chest20, Chest21, Chest22, Chest23, Chest24, Chest25, Chest26, Chest27,
    Chest28, Chest29, Chest30, Chest31, Chest32, Chest33, Chest34, Chest35, Chest36, Chest37, Chest38, Chest39, Chest40,
    Chest41, Chest42, Chest43, Chest44, Chest45, Chest46, Chest47, Chest48, Chest49, Chest50,

    /// <summary>
    /// Base 500, so Weapon1 is 501 and Weapon50 is 550.
    /// </summary>
    Weapon1, Weapon2, Weapon3, Weapon4, Weapon5, Weapon6, Weapon7, Weapon8, Weapon9, Weapon10, Weapon11, Weapon12, Weapon13,
    Weapon14, Weapon15, Weapon16, Weapon17, Weapon18, Weapon19, Weapon20, Weapon21, Weapon22, Weapon23, Weapon24, Weapon25,
    Weapon26, Weapon27, Weapon28, Weapon29, Weapon30, Weapon31, Weapon32, Weapon33, Weapon34, Weapon35, Weapon36, Weapon37,
    Weapon38, Weapon39, Weapon40, Weapon41, Weapon42, Weapon43, Weapon44, Weapon45, Weapon46, Weapon47, Weapon48, Weapon49,
    Weapon50,

    /// <summary>
    /// Base 550, so Armor1 is 551 and Armor50 is 600.
    /// </summary>
    Armor1, Armor2, Armor3, Armor4, Armor5, Armor6, Armor7, Armor8, Armor9, Armor10, Armor11, Armor12, Armor13, Armor14,
    Armor15, Armor16, Armor17, Armor18, Armor19, Armor20, Armor21, Armor22, Armor23, Armor24, Armor25, Armor26, Armor27,
    Armor28, Armor29, Armor30, Armor31, Armor32, Armor33, Armor34, Armor35, Armor36, Armor37, Armor38, Armor39, Armor40,
    Armor41, Armor42, Armor43, Armor44, Armor45, Armor46, Armor47, Armor48, Armor49, Armor50,

    /// <summary>
    /// Base 600, ending with Skin50 at 650. Gifts added after that one start at 651 and leave the
    /// existing numbers as they are.
    /// </summary>
    Skin1, Skin2, Skin3, Skin4, Skin5, Skin6, Skin7, Skin8, Skin9, Skin10, Skin11, Skin12, Skin13, Skin14, Skin15, Skin16,
    Skin17, Skin18, Skin19, Skin20, Skin21, Skin22, Skin23, Skin24, Skin25, Skin26, Skin27, Skin28, Skin29, Skin30, Skin31,
    Skin32, Skin33, Skin34, Skin35, Skin36, Skin37, Skin38, Skin39, Skin40, Skin41, Skin42, Skin43, Skin44, Skin45, Skin46,
    Skin47, Skin48, Skin49, Skin50,
}
