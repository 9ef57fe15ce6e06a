/*
 * Sews the clothes of four fixed characters and enters them in the wardrobe. Each row of All goes
 * through Own, which turns a model name, a sewing method and a look into one item, or through
 * Extra, which builds on Own for accessories. The methods that take a Pattern are such sewing
 * methods, for cuts that the rows don't take from Jackets, Shoes and the like. CastRoles names the
 * items by model plus "_001", as in coach_top_001, so a model renamed here has to be renamed there
 * too.
 */
using Content.Accessories;
using Content.Figure;
using Content.Modelling;
using Content.Wardrobe;
using Content.Wardrobe.Clothes;
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Dyes;
using static Content.Wardrobe.Tailoring.Prints;
using static Fenwick.Ids.LumoDressCoverLayer;

namespace Content.Cast;

/// <summary>What the coach, the judge, Jonny and the DJ wear. None of it is offered to the girls.</summary>
static class CastClothes
{
    /// <summary>
    /// The cover layer is a place to wear something, not a kind of thing: the moustache and the
    /// headphones both take Head_Earring. No wearer has two accessories on one layer.
    /// </summary>
    [WardrobeTable]
    static Item[] All() =>
        [
            Own("coach_top", Category.Top, PlainTee, new(White, White)),
            Own("coach_jacket", Category.Jacket, Jackets.TrackTop, new(Teal, Pink)),
            Own("coach_bottom", Category.Bottom, Bottoms.Joggers, new(Teal, Pink)),
            Own("coach_shoes", Category.Shoes, Shoes.Trainers, new(White, Pink)),
            Extra("coach_whistle", Top_Necklace, Whistle, new(Cherry, Gold)),
            Extra("coach_hoops", Head_Earring, Hoops, new(Shiny(Gold), Gold)),
            Own("judge_top", Category.Top, Shirt, new(White, White)),
            Own("judge_jacket", Category.Jacket, Blazer, new(Glitter(Plum), Shiny(Gold))),
            Own("judge_bottom", Category.Bottom, Slacks, new(Night, Night)),
            Own("judge_shoes", Category.Shoes, Shoes.Trainers, new(Shiny(Night), Gold, Plum)),
            Extra("judge_glasses", Head_Glasses, Glasses.Round, new(Gold, Gold)),
            Extra("judge_bowtie", Top_Necklace, Necklaces.BowTie, new(Cherry, Cherry)),
            Extra("judge_moustache", Head_Earring, Moustache, new(Silver, Silver)),
            Own("jonny_top", Category.Top, Tops.Tee, new(White, Navy, Badge: "bolt")),
            Own("jonny_jacket", Category.Jacket, Jackets.Bomber, new(Cherry, Cream, Navy)),
            Own("jonny_bottom", Category.Bottom, Slacks, new(Denim(Blue), Cocoa)),
            Own("jonny_shoes", Category.Shoes, Shoes.Trainers, new(Cherry, White)),
            Own("boy_top_001", Category.Top, PlainTee, new(Night, Teal)),
            Own("boy_jackets_005", Category.Jacket, Jackets.Bomber, new(Shiny(Gold), Shiny(Orange), Night, "note")),
            Own("boy_bottom_004", Category.Bottom, Slacks, new(Navy, Gold)),
            Own("boy_shoes_003", Category.Shoes, Shoes.Trainers, new(Teal, Gold)),
            Extra("boy_glasses", Head_Glasses, Glasses.Shades, new(White, Navy)),
            Extra("boy_headphones", Head_Earring, Headbands.Headphones, new(Shiny(Teal), Night, Lemon)),
            Extra("boy_chain", Top_Necklace, Record, new(Gold, Night, Pink)),
        ];

    /// <summary>
    /// Single throws unless the one look gives exactly one item, and the with expression then
    /// changes a copy of it.
    /// </summary>
    static Item Own(string model, Category category, Action<Pattern> sew, Look look) =>
        Garment.Items(model, category, sew, look).Single() with
        {
            IsOffered = false,
        };

    static Item Extra(string model, LumoDressCoverLayer covers, Action<Pattern> sew, Look look) =>
        Own(model, Category.Accessories, sew, look) with
        {
            Covers = covers,
        };

    static void PlainTee(Pattern p) => p.Neckband(p.Bodice(), Bodices.Crew);

    static void Shirt(Pattern p) => p.Buttons(p.Bodice(), 0.5f, 0.84f, 0.925f, 3, Night);

    static void Blazer(Pattern p)
    {
        var coat = p.Coat(
            y => 0.002f + 0.13f * Blend.Step(0.76f, 1, y),
            0.68f,
            y => 0.004f * Blend.Bump(0.93f, 0.05f, y)
        );
        // The trim is laid on the coat lifted by 0.002, since at the cloth's own height the two
        // surfaces would coincide.
        p.Both.Ribbon(coat.Lifted(0.002f), (0.99f, 0.78f), (0.975f, Bodices.Nape), 0.022f, steps: 14);
        p.Buttons(coat.Lifted(0.002f), 0.995f, 0.735f, 0.775f, 2);
        // Put on the pattern itself and not through p.Both, so there is one flower and not a pair.
        p.Flower(coat.At(0.075f, 0.895f, 0.005f), 0.016f);
        p.Both.Band(p.CoatSleeves(_ => 0.004f), 0.29f, 0.02f, Cloth.Trim);
    }

    static void Slacks(Pattern p)
    {
        // The edges run downwards, from 0.55 to 0.25, so the ease grows from 0.004 to 0.02 as y
        // falls.
        p.Trousers(Fit.Cuff, y => 0.004f + 0.016f * Blend.Step(0.55f, 0.25f, y));
        p.Waistband();
    }

    static void Whistle(Pattern p) =>
        Necklaces
            .Pendant(p, drop: 0.085f, thickness: 0.003f)
            .Add(Shapes.Cylinder(0.013f, 0.016f).Turned(90, 0, 0).Moved(0, -0.002f, -0.004f), 12, 5, Gold)
            .Add(Shapes.Box(0.032f, 0.011f, 0.014f, 0.003f).Moved(0.015f, 0.0055f, 0.004f), 16, 9, Gold);

    /// <summary>
    /// The small ball is 0.006 deep against the disc's 0.004, so it stands out of both faces.
    /// </summary>
    static void Record(Pattern p) =>
        Necklaces
            .Pendant(p, drop: 0.08f, thickness: 0.004f)
            .Add(Shapes.Ball(0.022f, 0.022f, 0.004f), 14, 8, Gold)
            .Add(Shapes.Ball(0.009f, 0.009f, 0.006f), 10, 6, Cloth.Trim);

    static void Hoops(Pattern p) =>
        p.Both.Attach(
            Shapes.Torus(0.016f, 0.0028f).Turned(90, 35, 0).Moved(0.113f, 1.06f, 0.004f).On(Bones.Head),
            16,
            4,
            Cloth.Main
        );

    static void Moustache(Pattern p)
    {
        // One half, from the middle at x = 0 outwards, so that the two halves p.Both makes meet
        // under the nose. The last number of each point is the thickness, which swells to 0.0085
        // and ends at 0 to close the tip.
        var half = Sweep.Through(
            [
                new(0, 1.066f, 0.109f, 0.003f),
                new(0.013f, 1.063f, 0.109f, 0.0085f),
                new(0.03f, 1.059f, 0.104f, 0.007f),
                new(0.045f, 1.064f, 0.1f, 0.0036f),
                new(0.049f, 1.075f, 0.1f, 0),
            ],
            0.6f,
            _ => Vector3.UnitZ
        );
        p.Both.Attach(half.On(Bones.Head), 8, 12, Cloth.Main);
    }
}
