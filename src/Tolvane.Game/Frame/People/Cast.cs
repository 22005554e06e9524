/*
 * Holds the fixed appearance of the people in the game as ready-made Look values. Talents are
 * found by their id, customers by their place in a list, and the two office figures by a property
 * each. The tables are built once, when the class is initialised, and readers get the same Look
 * instances each time. Nothing here draws or chooses anybody; a caller picks a Look and does the
 * rest. All entries give their parts in one order, so a new person can be modelled on a neighbour.
 */
namespace Tolvane.Game.Frame;

/// <summary>
/// How everyone looks. Talents dress for their job and grow grander with rarity: four stars sparkle, five wear a cape and shine.
/// </summary>
internal static class Cast
{
    /// <summary>
    /// Keys run from 10001 to 10051 and from 11001 to 11013, and have to match the talent ids that
    /// callers look up: the indexer throws for an id that is not here, while TryGetValue returns
    /// false. Since the entries are written with the indexer, a key used twice does not fail; the
    /// later Look silently replaces the earlier one. Rarity is not read here, so when a talent's
    /// stars change, the accessories must be changed by hand. Sparkles marks the four-star look and
    /// Radiance the five-star one. A cape alone tells nothing: 10033 and 10034 wear one with
    /// Sparkles, 10029 with Radiance.
    /// </summary>
    public static IReadOnlyDictionary<int, Look> Talents { get; } = new Dictionary<int, Look>
    {
        // Ada Rotor, drone pioneer
        [10001] = new(Head.Oval, Skin.Tan, Hair.Ponytail, Dye.Violet, Eyes.Bold, Mouth.Grin,
            Outfit.LabCoat, Dye.Teal, Dye.Gold, Legs.Slate, Prop.Drone, Accessory.Goggles, Accessory.Sparkles),

        // Remy Pixel, games champion
        [10002] = new(Head.Round, Skin.Fair, Hair.Shaggy, HairDye.Ginger, Eyes.Eager, Mouth.Toothy,
            Outfit.Hoodie, Dye.Green, Dye.Navy, Legs.Jeans, Prop.Gamepad, Accessory.Headset, Accessory.Freckles),

        // Bruno Basil, head chef
        [10003] = new(Head.Square, Skin.Peach, Hair.Crop, HairDye.Black, Eyes.Happy, Mouth.Cheer,
            Outfit.Chef, Dye.Coral, Dye.Coral, Legs.Slate, Prop.Pan, Accessory.ChefHat, Accessory.Moustache),

        // Kofi Vinyl, disc jockey
        [10004] = new(Head.Oval, Skin.Deep, Hair.Locs, HairDye.Black, Eyes.Calm, Mouth.Grin,
            Outfit.Jacket, Dye.Orange, Dye.Teal, Legs.Jeans, Prop.Record, Accessory.Headphones, Accessory.Chain),

        // Lola Lustre, screen idol
        [10005] = new(Head.Oval, Skin.Fair, Hair.Waves, HairDye.Blond, Eyes.Cool, Mouth.Lips,
            Outfit.Gown, Dye.Coral, Dye.Gold, Legs.Tights, Prop.Statuette,
            Accessory.Jewels, Accessory.Pearls, Accessory.Sparkles),

        // Otto Grand, great director
        [10006] = new(Head.Square, Skin.Peach, Hair.Parted, HairDye.Silver, Eyes.Keen, Mouth.Smirk,
            Outfit.Trench, Dye.Navy, Dye.Coral, Legs.Suit, Prop.Megaphone,
            Accessory.Beret, Accessory.Beard, Accessory.Scarf, Accessory.Sparkles),

        // Priya Gilt, fund manager
        [10007] = new(Head.Oval, Skin.Brown, Hair.Long, HairDye.Black, Eyes.Lashes, Mouth.Lips,
            Outfit.Blazer, Dye.Teal, Dye.White, Legs.Suit, Prop.Chart, Accessory.Hoops),

        // Roxy Riff, rock guitarist
        [10008] = new(Head.Round, Skin.Fair, Hair.Mohawk, Dye.Pink, Eyes.Bold, Mouth.Laugh,
            Outfit.Jacket, Dye.Navy, Dye.Coral, Legs.Tights, Prop.Guitar, Accessory.Hoops, Accessory.StarShades),

        // Ned Ledger, bookkeeper
        [10009] = new(Head.Oval, Skin.Peach, Hair.Parted, HairDye.Brown, Eyes.Eager, Mouth.Smile,
            Outfit.Shirt, Dye.Blue, Dye.Green, Legs.Khaki, Prop.Calculator, Accessory.Glasses),

        // Dr. Quillon, inventor
        [10010] = new(Head.Round, Skin.Fair, Hair.Wild, HairDye.White, Eyes.Wise, Mouth.Laugh,
            Outfit.LabCoat, Dye.Violet, Dye.Gold, Legs.Suit, Prop.Flask,
            Accessory.Moustache, Accessory.GoldGlasses, Accessory.Sparkles),

        // Dex Hooper, basketball ace
        [10011] = new(Head.Square, Skin.Deep, Hair.FlatTop, HairDye.Black, Eyes.Bright, Mouth.Grin,
            Outfit.Jersey, Dye.Violet, Dye.Gold, Legs.Shorts, Prop.Basketball, Accessory.Sweatband),

        // Sam Shadow, screen detective
        [10012] = new(Head.Square, Skin.Tan, Hair.Crop, HairDye.Brown, Eyes.Calm, Mouth.Smirk,
            Outfit.Trench, Dye.Wood, Dye.Navy, Legs.Suit, Prop.Magnifier, Accessory.Fedora, Accessory.Stubble),

        // Nia Acewell, tennis champion
        [10013] = new(Head.Oval, Skin.Brown, Hair.Puffs, HairDye.Brown, Eyes.Bold, Mouth.Beam,
            Outfit.Polo, Dye.White, Dye.Teal, Legs.Shorts, Prop.Racket, Accessory.Sweatband, Accessory.Medal, Accessory.Sparkles),

        // Polly Finch, savings adviser
        [10014] = new(Head.Round, Skin.Fair, Hair.Bob, HairDye.Ginger, Eyes.Lashes, Mouth.Smile,
            Outfit.Sweater, Dye.Green, Dye.Cream, Legs.Tights, Prop.PiggyBank, Accessory.Freckles),

        // Max Bargain, showroom star
        [10015] = new(Head.Oval, Skin.Fair, Hair.Quiff, HairDye.Auburn, Eyes.Wink, Mouth.Grin,
            Outfit.Suit, Dye.Green, Dye.Gold, Legs.Suit, Prop.PriceTag),

        // Vivi Delmar, perfume tycoon
        [10016] = new(Head.Oval, Skin.Golden, Hair.Bob, HairDye.Black, Eyes.Cool, Mouth.Lips,
            Outfit.Blazer, Dye.Pink, Dye.Cream, Legs.White, Prop.Perfume,
            Accessory.SunHat, Accessory.Pearls, Accessory.Jewels, Accessory.Sparkles),

        // Milo Crust, pizza maker
        [10017] = new(Head.Round, Skin.Tan, Hair.Curls, HairDye.Black, Eyes.Bright, Mouth.Laugh,
            Outfit.Apron, Dye.Green, Dye.White, Legs.Khaki, Prop.Pizza),

        // Aria Monroy, diva
        [10018] = new(Head.Oval, Skin.Deep, Hair.Afro, HairDye.Auburn, Eyes.Flirt, Mouth.Beam,
            Outfit.Gown, Dye.Violet, Dye.Pink, Legs.Tights, Prop.Microphone,
            Accessory.Tiara, Accessory.Boa, Accessory.Hoops, Accessory.Sparkles),

        // Tess Tilley, shop assistant
        [10019] = new(Head.Round, Skin.Golden, Hair.Bun, HairDye.Brown, Eyes.Merry, Mouth.Cheer,
            Outfit.Polo, Dye.Coral, Dye.White, Legs.Jeans, Prop.Gift),

        // Dusty Spurr, western hero
        [10020] = new(Head.Square, Skin.Peach, Hair.Shaggy, HairDye.Blond, Eyes.Calm, Mouth.Smile,
            Outfit.Vest, Dye.Wood, Dye.Coral, Legs.Jeans, Prop.Lasso, Accessory.CowboyHat, Accessory.Stubble),

        // Arjun Bond, young banker
        [10021] = new(Head.Oval, Skin.Brown, Hair.Turban, Dye.Blue, Eyes.Bright, Mouth.Smile,
            Outfit.Waistcoat, Dye.Slate, Dye.Gold, Legs.Suit, Prop.MoneyBag, Accessory.BlackBeard),

        // Scarlet Gale, swashbuckler
        [10022] = new(Head.Oval, Skin.Tan, Hair.Waves, HairDye.Auburn, Eyes.Bold, Mouth.Grin,
            Outfit.Regalia, Dye.Coral, Dye.Navy, Legs.Suit, Prop.Sword, Accessory.Tricorn),

        // Felix Fable, stage actor
        [10023] = new(Head.Oval, Skin.Fair, Hair.Slick, HairDye.Black, Eyes.Happy, Mouth.Oh,
            Outfit.Waistcoat, Dye.Violet, Dye.Coral, Legs.Suit, Prop.Mask, Accessory.Goatee),

        // Amira Byte, programmer
        [10024] = new(Head.Round, Skin.Tan, Hair.Hijab, Dye.Teal, Eyes.Lashes, Mouth.Smile,
            Outfit.Hoodie, Dye.Slate, Dye.White, Legs.Jeans, Prop.Laptop, Accessory.Glasses),

        // Leo Striker, footballer
        [10025] = new(Head.Oval, Skin.Golden, Hair.Spiky, HairDye.Brown, Eyes.Keen, Mouth.Grin,
            Outfit.Kit, Dye.Blue, Dye.White, Legs.Shorts, Prop.Football),

        // Mei Lumen, camera artist
        [10026] = new(Head.Round, Skin.Golden, Hair.Pixie, HairDye.Black, Eyes.Flirt, Mouth.Smile,
            Outfit.Vest, Dye.Green, Dye.Orange, Legs.Khaki, Prop.MovieCamera, Accessory.BackCap),

        // Hana Kata, martial artist
        [10027] = new(Head.Round, Skin.Golden, Hair.Ponytail, HairDye.Black, Eyes.Bold, Mouth.Cheer,
            Outfit.Gi, Dye.Navy, Dye.Coral, Legs.White, Prop.Staff, Accessory.Sweatband),

        // Walter Yield, old broker
        [10028] = new(Head.Square, Skin.Brown, Hair.Balding, HairDye.Silver, Eyes.Wise, Mouth.Smile,
            Outfit.Suit, Dye.Slate, Dye.Coral, Legs.Slate, Prop.Newspaper, Accessory.Frames),

        // Volta Rex, master of lightning
        [10029] = new(Head.Square, Skin.Tan, Hair.Spiky, HairDye.White, Eyes.Keen, Mouth.Grin,
            Outfit.Armour, Dye.Blue, Dye.Gold, Legs.White, Prop.Bolt, Accessory.Visor, Accessory.Cape, Accessory.Radiance),

        // Iggy Watt, chief engineer
        [10030] = new(Head.Square, Skin.Peach, Hair.Shaggy, HairDye.Ginger, Eyes.Bright, Mouth.Laugh,
            Outfit.Armour, Dye.Orange, Dye.Slate, Legs.Slate, Prop.Bulb, Accessory.Goggles, Accessory.Beard, Accessory.Sparkles),

        // Dolly Icing, baker
        [10031] = new(Head.Round, Skin.Peach, Hair.Pigtails, Dye.Pink, Eyes.Merry, Mouth.Cheer,
            Outfit.Apron, Dye.Sky, Dye.Cream, Legs.Stockings, Prop.Cupcake),

        // Moe Brassey, jazz trumpeter
        [10032] = new(Head.Round, Skin.Deep, Hair.Crop, HairDye.Black, Eyes.Calm, Mouth.Grin,
            Outfit.Suit, Dye.Teal, Dye.Gold, Legs.Suit, Prop.Trumpet, Accessory.Fedora),

        // Marvo Mystic, illusionist
        [10033] = new(Head.Oval, Skin.Golden, Hair.Parted, HairDye.Black, Eyes.Wink, Mouth.Grin,
            Outfit.Tuxedo, Dye.Violet, Dye.Gold, Legs.Suit, Prop.Wand,
            Accessory.TopHat, Accessory.Moustache, Accessory.Cape, Accessory.Sparkles),

        // Stella Comet, action heroine
        [10034] = new(Head.Oval, Skin.Brown, Hair.Long, HairDye.Silver, Eyes.Bold, Mouth.Beam,
            Outfit.Hero, Dye.Blue, Dye.Coral, Legs.Tights, Prop.Shield, Accessory.HeroMask, Accessory.Cape, Accessory.Sparkles),

        // Gus Granite, weightlifter
        [10035] = new(Head.Square, Skin.Tan, Hair.Shaved, HairDye.Brown, Eyes.Keen, Mouth.Grin,
            Outfit.Jersey, Dye.Coral, Dye.White, Legs.Shorts, Prop.Dumbbell, Accessory.Moustache),

        // Cleo Canvas, set designer
        [10036] = new(Head.Round, Skin.Brown, Hair.Braids, HairDye.Black, Eyes.Lashes, Mouth.Cheer,
            Outfit.Stripes, Dye.Blue, Dye.Coral, Legs.Jeans, Prop.Palette, Accessory.Beret),

        // Jo Socket, electrician
        [10037] = new(Head.Round, Skin.Fair, Hair.Braids, HairDye.Blond, Eyes.Lashes, Mouth.Grin,
            Outfit.Overalls, Dye.Blue, Dye.Orange, Legs.Jeans, Prop.Wrench, Accessory.HardHat, Accessory.Freckles),

        // Theo Cache, robot builder
        [10038] = new(Head.Round, Skin.Brown, Hair.Curls, HairDye.Brown, Eyes.Eager, Mouth.Toothy,
            Outfit.Sweater, Dye.Orange, Dye.Teal, Legs.Khaki, Prop.Robot, Accessory.Frames),

        // Casey Slugg, baseball star
        [10039] = new(Head.Oval, Skin.Peach, Hair.Long, HairDye.Brown, Eyes.Bold, Mouth.Smirk,
            Outfit.Kit, Dye.White, Dye.Coral, Legs.White, Prop.Bat, Accessory.Cap),

        // Nova Kepler, star voyager
        [10040] = new(Head.Round, Skin.Deep, Hair.Curls, Dye.Violet, Eyes.Lashes, Mouth.Beam,
            Outfit.Armour, Dye.White, Dye.Orange, Legs.White, Prop.Rocket,
            Accessory.SpaceHelmet, Accessory.Cape, Accessory.Radiance),

        // Vic Valiant, champion of champions
        [10041] = new(Head.Square, Skin.Brown, Hair.Curls, HairDye.Black, Eyes.Bright, Mouth.Laugh,
            Outfit.Tracksuit, Dye.Gold, Dye.Coral, Legs.White, Prop.Trophy,
            Accessory.Laurel, Accessory.Medal, Accessory.Cape, Accessory.Radiance),

        // Elise Bowen, violinist
        [10042] = new(Head.Oval, Skin.Fair, Hair.Long, HairDye.Brown, Eyes.Merry, Mouth.Smile,
            Outfit.Dress, Dye.Teal, Dye.Gold, Legs.Stockings, Prop.Violin, Accessory.Flower),

        // Gloria Keys, estate agent
        [10043] = new(Head.Round, Skin.Deep, Hair.Bob, HairDye.Brown, Eyes.Lashes, Mouth.Beam,
            Outfit.Blazer, Dye.Gold, Dye.Coral, Legs.Tights, Prop.Key, Accessory.CatGlasses, Accessory.Pearls),

        // Sora Quantum, visionary
        [10044] = new(Head.Oval, Skin.Golden, Hair.Waves, Dye.Teal, Eyes.Cool, Mouth.Smirk,
            Outfit.Regalia, Dye.White, Dye.Violet, Legs.White, Prop.Atom,
            Accessory.Tiara, Accessory.Jewels, Accessory.Cape, Accessory.Radiance),

        // Rafi Ringer, telephone seller
        [10045] = new(Head.Oval, Skin.Tan, Hair.Slick, HairDye.Brown, Eyes.Bright, Mouth.Laugh,
            Outfit.Waistcoat, Dye.Green, Dye.Orange, Legs.Khaki, Prop.Phone, Accessory.Headset),

        // Rico Amore, heart-throb
        [10046] = new(Head.Square, Skin.Tan, Hair.Quiff, HairDye.Black, Eyes.Calm, Mouth.Grin,
            Outfit.Tuxedo, Dye.White, Dye.Coral, Legs.Suit, Prop.Rose, Accessory.Stubble),

        // Kenji Broth, noodle master
        [10047] = new(Head.Square, Skin.Golden, Hair.Crop, HairDye.Silver, Eyes.Happy, Mouth.Grin,
            Outfit.Chef, Dye.Navy, Dye.Blue, Legs.Slate, Prop.Noodles, Accessory.Bandana, Accessory.Moustache),

        // Aurelia Dore, queen of every trade
        [10048] = new(Head.Oval, Skin.Peach, Hair.Waves, HairDye.White, Eyes.Lashes, Mouth.Lips,
            Outfit.Regalia, Dye.Violet, Dye.Coral, Legs.White, Prop.Sceptre,
            Accessory.Crown, Accessory.Cape, Accessory.Ermine, Accessory.Jewels, Accessory.Radiance),

        // Gigi Gelato, ice-cream maker
        [10049] = new(Head.Round, Skin.Brown, Hair.Ponytail, HairDye.Auburn, Eyes.Flirt, Mouth.Laugh,
            Outfit.Apron, Dye.Pink, Dye.Teal, Legs.Stockings, Prop.IceCream, Accessory.BowTie, Accessory.Bow),

        // Percy Posh, luxury dealer
        [10050] = new(Head.Oval, Skin.Fair, Hair.Balding, HairDye.White, Eyes.Wise, Mouth.Smirk,
            Outfit.Tuxedo, Dye.Navy, Dye.Teal, Legs.Suit, Prop.Diamond, Accessory.Monocle, Accessory.Moustache),

        // Zed Daring, stunt rider
        [10051] = new(Head.Square, Skin.Fair, Hair.Crop, HairDye.Ginger, Eyes.Wink, Mouth.Grin,
            Outfit.Tracksuit, Dye.Coral, Dye.Gold, Legs.Slate, Prop.Flag, Accessory.Helmet),

        // Bramley, clapper loader
        [11001] = new(Head.Round, Skin.Peach, Hair.Parted, HairDye.Auburn, Eyes.Bright, Mouth.Smile,
            Outfit.Tee, Dye.Green, Dye.White, Legs.Jeans, Prop.Clapper),

        // Okoro, script reader
        [11002] = new(Head.Oval, Skin.Deep, Hair.Bun, HairDye.Black, Eyes.Lashes, Mouth.Smile,
            Outfit.Turtleneck, Dye.Orange, Dye.Wood, Legs.Slate, Prop.Script),

        // Zenda, ticket seller
        [11003] = new(Head.Round, Skin.Golden, Hair.Bob, Dye.Violet, Eyes.Lashes, Mouth.Cheer,
            Outfit.Polo, Dye.Sky, Dye.White, Legs.Tights, Prop.Ticket),

        // Pip Kernel, popcorn seller
        [11004] = new(Head.Round, Skin.Fair, Hair.Curls, HairDye.Blond, Eyes.Eager, Mouth.Toothy,
            Outfit.Stripes, Dye.Coral, Dye.Coral, Legs.Jeans, Prop.Popcorn, Accessory.Freckles),

        // Benny Boom, sound recordist
        [11005] = new(Head.Square, Skin.Brown, Hair.Crop, HairDye.Black, Eyes.Calm, Mouth.Smile,
            Outfit.Tee, Dye.Slate, Dye.Teal, Legs.Khaki, Prop.Boom, Accessory.Headphones),

        // Ivy Blush, make-up artist
        [11006] = new(Head.Oval, Skin.Tan, Hair.Pixie, Dye.Pink, Eyes.Flirt, Mouth.Smile,
            Outfit.Tee, Dye.Violet, Dye.Pink, Legs.Tights, Prop.Brush),

        // Joe Latte, runner
        [11007] = new(Head.Oval, Skin.Peach, Hair.Spiky, HairDye.Blond, Eyes.Eager, Mouth.Oh,
            Outfit.Polo, Dye.Blue, Dye.White, Legs.Khaki, Prop.Coffee, Accessory.Lanyard),

        // Ray Gaffer, lighting hand
        [11008] = new(Head.Square, Skin.Tan, Hair.Shaggy, HairDye.Black, Eyes.Bright, Mouth.Smirk,
            Outfit.Overalls, Dye.Slate, Dye.Gold, Legs.Slate, Prop.Spotlight, Accessory.Stubble),

        // Wanda Reel, projectionist
        [11009] = new(Head.Round, Skin.Fair, Hair.Bun, HairDye.Silver, Eyes.Merry, Mouth.Smile,
            Outfit.Sweater, Dye.Violet, Dye.Pink, Legs.Slate, Prop.Reel, Accessory.Glasses),

        // Ollie Extra, extra
        [11010] = new(Head.Round, Skin.Golden, Hair.Shaggy, HairDye.Brown, Eyes.Calm, Mouth.Smile,
            Outfit.Hoodie, Dye.Grey, Dye.Teal, Legs.Jeans, Prop.Donut, Accessory.Beanie),

        // Suki Snap, stills photographer
        [11011] = new(Head.Round, Skin.Golden, Hair.Pigtails, HairDye.Black, Eyes.Lashes, Mouth.Toothy,
            Outfit.Tee, Dye.Gold, Dye.Coral, Legs.Jeans, Prop.Camera),

        // Tariq Cue, floor assistant
        [11012] = new(Head.Oval, Skin.Brown, Hair.Afro, HairDye.Black, Eyes.Bright, Mouth.Cheer,
            Outfit.Tee, Dye.Teal, Dye.Gold, Legs.Khaki, Prop.Megaphone),

        // Fern Foley, prop maker
        [11013] = new(Head.Oval, Skin.Peach, Hair.Braids, HairDye.Ginger, Eyes.Lashes, Mouth.Smile,
            Outfit.Overalls, Dye.Green, Dye.Cream, Legs.Khaki, Prop.Hammer),
    };

    /// <summary>
    /// These looks have no ids, only positions, now 0 to 9. Inserting or removing one in the middle
    /// shifts those after it, so append new ones at the end if an index is kept anywhere, and take
    /// the upper bound from Count, since an index equal to Count throws. The arguments follow the
    /// order used for the talents, but each customer has at most one accessory, and none has a
    /// cape, Sparkles or Radiance, which keeps the marks of high rarity to the talents. Some props,
    /// such as the camera and the phone, are shared with talents.
    /// </summary>
    public static IReadOnlyList<Look> Customers { get; } =
    [
        // Shopper
        new(Head.Oval, Skin.Peach, Hair.Long, HairDye.Blond, Eyes.Lashes, Mouth.Smile,
            Outfit.Dress, Dye.Coral, Dye.Teal, Legs.Stockings, Prop.ShoppingBag),

        // Commuter
        new(Head.Square, Skin.Brown, Hair.Parted, HairDye.Black, Eyes.Bright, Mouth.Smile,
            Outfit.Suit, Dye.Grey, Dye.Blue, Legs.Slate, Prop.Briefcase),

        // Grandmother
        new(Head.Round, Skin.Tan, Hair.Curls, HairDye.White, Eyes.Merry, Mouth.Smile,
            Outfit.Dress, Dye.Violet, Dye.Gold, Legs.Tights, Prop.Basket, Accessory.GoldGlasses),

        // Boy with a balloon
        new(Head.Round, Skin.Fair, Hair.Crop, HairDye.Brown, Eyes.Eager, Mouth.Laugh,
            Outfit.Stripes, Dye.Green, Dye.Blue, Legs.Shorts, Prop.Balloon, Accessory.Freckles),

        // Tourist
        new(Head.Square, Skin.Peach, Hair.Balding, HairDye.Ginger, Eyes.Happy, Mouth.Grin,
            Outfit.Holiday, Dye.Teal, Dye.Pink, Legs.Shorts, Prop.Camera, Accessory.Shades),

        // Student
        new(Head.Oval, Skin.Deep, Hair.Braids, HairDye.Brown, Eyes.Lashes, Mouth.Cheer,
            Outfit.Hoodie, Dye.Gold, Dye.Coral, Legs.Jeans, Prop.Phone),

        // Grandfather
        new(Head.Oval, Skin.Golden, Hair.Balding, HairDye.White, Eyes.Wise, Mouth.Smile,
            Outfit.Sweater, Dye.Wood, Dye.Green, Legs.Slate, Prop.Cane, Accessory.Moustache),

        // Lady about town
        new(Head.Oval, Skin.Brown, Hair.Hijab, Dye.Pink, Eyes.Lashes, Mouth.Lips,
            Outfit.Trench, Dye.Cream, Dye.Violet, Legs.Tights, Prop.Handbag),

        // Jogger
        new(Head.Oval, Skin.Tan, Hair.Quiff, HairDye.Brown, Eyes.Bright, Mouth.Grin,
            Outfit.Tracksuit, Dye.Orange, Dye.White, Legs.Slate, Prop.Coffee),

        // Girl with a lollipop
        new(Head.Round, Skin.Brown, Hair.Puffs, HairDye.Black, Eyes.Lashes, Mouth.Laugh,
            Outfit.Dress, Dye.Sky, Dye.Pink, Legs.Stockings, Prop.Lollipop, Accessory.Bow),
    ];

    /// <summary>
    /// Kept outside the talent table, so no talent id leads to this Look and a walk over Talents
    /// does not meet it. It ends at the prop, which leaves the accessories empty, just as for
    /// talent 10015. The initialiser runs once, so repeated reads return the same Look.
    /// </summary>
    public static Look ChiefExecutive { get; } =
        new(Head.Oval, Skin.Golden, Hair.Pixie, HairDye.Brown, Eyes.Bright, Mouth.Grin,
            Outfit.Suit, Dye.Navy, Dye.Gold, Legs.Suit, Prop.Coffee);

    /// <summary>
    /// Also outside both tables, so a random pick from Customers cannot turn up this figure. The
    /// last two arguments are both accessories, after the chart as the prop; a further one would be
    /// added behind them, since the parts before the accessories are told apart by position.
    /// </summary>
    public static Look Assistant { get; } =
        new(Head.Round, Skin.Peach, Hair.Bun, HairDye.Ginger, Eyes.Lashes, Mouth.Cheer,
            Outfit.Blazer, Dye.Teal, Dye.Gold, Legs.Tights, Prop.Chart, Accessory.Freckles, Accessory.Glasses);
}
