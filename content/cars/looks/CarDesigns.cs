using Skyramp.Engine;

namespace Skyramp.Content.Cars;

/// <summary>Each silhouette's outline, extras and rims. Deck and roof heights are metres above the ground.</summary>
static class CarDesigns
{
    public static (BodyPlan Plan, BodyExtras Extras, RimStyle Rim) For(CarSilhouette silhouette) => silhouette switch
    {
        // A boxy three-box saloon: upright glass, chrome bumpers, round lamps and a pale roof.
        CarSilhouette.Saloon => (new BodyPlan(
            [(-1f, 0.9f), (-0.5f, 0.95f), (0.35f, 0.95f), (1f, 0.88f)],
            [
                new(-0.58f, 0.92f, 0.92f, 0.95f, CabinBand.BackScreen), new(-0.38f, 0.9f, 0.8f, 1.45f, CabinBand.Windows),
                new(-0.1f, 0.9f, 0.8f, 1.45f), new(-0.02f, 0.9f, 0.8f, 1.45f, CabinBand.Windows),
                new(0.1f, 0.9f, 0.8f, 1.45f, CabinBand.Screen), new(0.36f, 0.92f, 0.92f, 0.95f),
            ], Lamps: LampShape.Round, AccentRoof: true, ChromeBumpers: true),
            BodyExtras.RoofRack, new RimStyle(Colors.Hex("#e6e6ea"), 4)),
        // A round little city car: a tall glass bubble on a stubby body.
        CarSilhouette.CityCar => (new BodyPlan(
            [(-1f, 0.85f), (-0.85f, 0.92f), (0.5f, 0.92f), (1f, 0.8f)],
            [
                new(-0.94f, 0.9f, 0.9f, 0.92f, CabinBand.Screen), new(-0.72f, 0.9f, 0.78f, 1.5f, CabinBand.Windows),
                new(-0.08f, 0.9f, 0.78f, 1.55f), new(0f, 0.9f, 0.78f, 1.55f, CabinBand.Windows),
                new(0.18f, 0.9f, 0.78f, 1.52f, CabinBand.Screen), new(0.58f, 0.9f, 0.9f, 0.92f),
            ], Lamps: LampShape.Round, AccentRoof: true, Shoulder: 0.2f, ChromeBumpers: true),
            BodyExtras.None, new RimStyle(Colors.Hex("#ffffff"), 3)),
        // A tall work truck: a cab over the front axle and an open load bed.
        CarSilhouette.Pickup => (new BodyPlan(
            [(-1f, 0.72f), (-0.2f, 0.72f), (-0.19f, 1.12f), (0.3f, 1.12f), (1f, 1.05f)],
            [
                new(-0.19f, 0.92f, 0.92f, 1.13f, CabinBand.Screen), new(-0.17f, 0.92f, 0.85f, 1.85f, CabinBand.Windows),
                new(0.06f, 0.92f, 0.85f, 1.85f), new(0.12f, 0.92f, 0.85f, 1.85f, CabinBand.Windows),
                new(0.28f, 0.92f, 0.85f, 1.85f, CabinBand.Screen), new(0.42f, 0.92f, 0.92f, 1.13f),
            ], Sill: 0.42f, Lamps: LampShape.Square, Shoulder: 0.08f),
            BodyExtras.Bed | BodyExtras.LightBar, new RimStyle(Colors.Hex("#c9ccd4"), 6)),
        // Long bonnet, short tail, a fastback roof, stripes and a scoop.
        CarSilhouette.Muscle => (new BodyPlan(
            [(-1f, 0.86f), (-0.92f, 0.92f), (-0.55f, 0.92f), (0.25f, 0.9f), (1f, 0.8f)],
            [
                new(-0.62f, 0.9f, 0.9f, 0.93f, CabinBand.BackScreen), new(-0.22f, 0.88f, 0.74f, 1.32f, CabinBand.Windows),
                new(0.05f, 0.88f, 0.74f, 1.33f, CabinBand.Screen), new(0.27f, 0.9f, 0.9f, 0.91f),
            ], Lamps: LampShape.Square, Stripe: true),
            BodyExtras.Scoop | BodyExtras.Spoiler | BodyExtras.Exhausts, new RimStyle(Colors.Hex("#d9dde6"), 5)),
        // A retro camper: one tall box with a row of windows and a short nose.
        CarSilhouette.Van => (new BodyPlan(
            [(-1f, 0.95f), (-0.9f, 1.0f), (0.6f, 1.0f), (1f, 0.9f)],
            [
                new(-0.98f, 0.94f, 0.94f, 1.02f, CabinBand.BackScreen), new(-0.95f, 0.94f, 0.86f, 2.05f),
                new(-0.85f, 0.94f, 0.86f, 2.06f, CabinBand.Windows), new(-0.45f, 0.94f, 0.86f, 2.07f),
                new(-0.37f, 0.94f, 0.86f, 2.07f, CabinBand.Windows), new(0.0f, 0.94f, 0.86f, 2.07f),
                new(0.08f, 0.94f, 0.86f, 2.07f, CabinBand.Windows), new(0.34f, 0.94f, 0.86f, 2.05f, CabinBand.Screen),
                new(0.64f, 0.94f, 0.94f, 1.02f),
            ], Lamps: LampShape.Round, AccentRoof: true, Shoulder: 0.16f, ChromeBumpers: true),
            BodyExtras.None, new RimStyle(Colors.Hex("#fff4d6"), 4)),
        // An open dune buggy: a narrow tub, a roll cage, the engine out back and big wheels out in the air.
        CarSilhouette.Buggy => (new BodyPlan(
            [(-1f, 0.72f), (-0.7f, 0.8f), (0.35f, 0.8f), (1f, 0.62f)],
            [], Sill: 0.4f, BodyHalfWidth: 0.72f, Lamps: LampShape.Round, Arches: false, Stripe: true, Shoulder: 0.1f),
            BodyExtras.Cage, new RimStyle(Colors.Hex("#ffd23f"), 5)),
        // A low wedge with its cabin set back, a rear wing and slit lamps.
        CarSilhouette.Sports => (new BodyPlan(
            [(-1f, 0.84f), (-0.9f, 0.92f), (-0.45f, 0.92f), (0.1f, 0.9f), (0.78f, 0.88f), (0.97f, 0.68f), (1f, 0.6f)],
            [
                new(-0.6f, 0.86f, 0.86f, 0.88f, CabinBand.BackScreen), new(-0.3f, 0.84f, 0.7f, 1.2f, CabinBand.Windows),
                new(-0.02f, 0.84f, 0.7f, 1.21f, CabinBand.Screen), new(0.34f, 0.88f, 0.88f, 0.8f),
            ], Sill: 0.24f, Lamps: LampShape.Slit, Stripe: true, Shoulder: 0.14f),
            BodyExtras.Wing | BodyExtras.Exhausts, new RimStyle(Colors.Hex("#1f1f26"), 6)),
        // The prize: a gold cab-forward hypercar, a glass bubble over a long tail with twin fins.
        _ => (new BodyPlan(
            [(-1f, 0.86f), (-0.92f, 0.94f), (-0.4f, 0.94f), (0.45f, 0.9f), (0.8f, 0.86f), (0.97f, 0.66f), (1f, 0.58f)],
            [
                new(-0.42f, 0.74f, 0.74f, 0.95f, CabinBand.Screen), new(-0.2f, 0.74f, 0.58f, 1.2f, CabinBand.Windows),
                new(0.12f, 0.76f, 0.6f, 1.22f, CabinBand.Screen), new(0.5f, 0.8f, 0.8f, 0.9f),
            ], Sill: 0.22f, Lamps: LampShape.Slit, Stripe: true, Shoulder: 0.2f),
            BodyExtras.Fins | BodyExtras.Spoiler | BodyExtras.Exhausts, new RimStyle(Colors.Hex("#f4f4f6"), 7)),
    };
}
