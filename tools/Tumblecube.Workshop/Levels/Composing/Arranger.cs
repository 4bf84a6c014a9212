using static Tumblecube.Game.EItemType;

namespace Tumblecube.Workshop;

/// <summary>Finds where on a sketch the things of one kind can stand so that the picture is symmetric and whole.</summary>
internal sealed class Arranger(Sketch sketch, Dice dice)
{
    /// <summary>A motif that loses more than the rest to the board's outline, or to other things, is no longer recognised.</summary>
    private const float WholeShare = 0.8f;

    private const float EchoChance = 0.45f, DrapeChance = 0.5f;
    private const int ShortestJourney = 4;

    private readonly HashSet<CoordinateInfo> taken = [];

    /// <summary>The cells that no layer may cover, and those that only a bubble may.</summary>
    private readonly HashSet<CoordinateInfo> rooted = [], solid = [];

    /// <summary>The lower left cells of so many things of a kind, which count as taken from now on; none when nothing fits.</summary>
    public List<CoordinateInfo> Arrange(Obstacle obstacle, int fewest, int most)
    {
        var anchors = Outlines(obstacle)
            .Select(outline => Fit(obstacle, outline))
            .FirstOrDefault(fit => fit.Count >= fewest && fit.Count <= most, []);
        foreach (var place in anchors.SelectMany(anchor => Covered(obstacle, anchor)))
        {
            taken.Add(place);
            if (obstacle.Has(Trait.Rooted) || obstacle.Role is not (Role.Wall or Role.Loose))
            {
                rooted.Add(place);
            }
            else if (obstacle.Role == Role.Wall)
            {
                solid.Add(place);
            }
        }

        return anchors;
    }

    private static List<CoordinateInfo> Covered(Obstacle obstacle, CoordinateInfo anchor) =>
        [.. Footprint.Of(obstacle.Sample with { x = anchor.x, y = anchor.y })];

    private IEnumerable<HashSet<CoordinateInfo>> Outlines(Obstacle obstacle)
    {
        bool isGrounded = obstacle.Role == Role.Machine || obstacle.Kind == big_rocket;
        if (taken.Count > 0 && !isGrounded && obstacle.Role != Role.Traveller && dice.Chance(EchoChance))
        {
            // A layer covers what is there already, and an item makes a shell round it.
            yield return obstacle.IsLayer
                ? [.. taken]
                : [.. taken.SelectMany(place => place.Neighbours()).Where(place => IsOpen(obstacle, place))];
        }

        var motifs = Pattern.Motifs.Where(motif => obstacle.Role switch
        {
            _ when isGrounded => motif.Is("floor") && motif.Height == Covered(obstacle, default).Max(place => place.y) + 1,
            Role.Traveller => motif.Is("top"),
            Role.Wall or Role.Lock => !motif.Is("top"),
            _ => true,
        }).ToList();
        dice.Shuffle(motifs);
        foreach (var motif in motifs)
        {
            yield return Lay(motif, drapes: isGrounded || (obstacle.Size == 1 && dice.Chance(DrapeChance)));
        }
    }

    /// <summary>The places of a motif on this board. One that drapes follows the board's floor or roof.</summary>
    private HashSet<CoordinateInfo> Lay(Pattern motif, bool drapes)
    {
        // A narrower board leaves out the motif's outer columns or, for one that hugs the sides, its inner ones.
        int margin = motif.Is("sides") ? 0 : (motif.Width - sketch.Width) / 2;
        int slack = sketch.Height - motif.Height;
        int middle = (slack + dice.Range(-1, 2)) / 2;
        HashSet<CoordinateInfo> places = [];
        for (int x = 0; x < (sketch.Width + 1) / 2; x++)
        {
            int[] column = [.. sketch.Cells.Where(cell => cell.x == x).Select(cell => cell.y).DefaultIfEmpty(0)];
            int lift = motif.Is("floor") ? (drapes ? column.Min() : 0)
                : motif.Is("top") ? slack - (drapes ? sketch.Height - 1 - column.Max() : 0)
                : middle;
            int source = (2 * x) + 1 == sketch.Width ? motif.Width / 2 : x + margin;
            foreach (var mark in motif.Marks.Where(mark => mark.x == source))
            {
                var place = new CoordinateInfo(x, mark.y + lift);
                places.UnionWith([place, sketch.Mirror(place)]);
            }
        }

        return places;
    }

    private List<CoordinateInfo> Fit(Obstacle obstacle, HashSet<CoordinateInfo> outline)
    {
        int width = Covered(obstacle, default).Max(place => place.x) + 1;
        var open = outline.Where(place => IsOpen(obstacle, place)).ToHashSet();
        List<CoordinateInfo> anchors = [];
        int covered = 0;
        foreach (var anchor in outline.OrderBy(place => place.x).ThenBy(place => place.y))
        {
            var pair = new[] { anchor, sketch.Mirror(anchor, width) }.Distinct().Where(place => CanStart(obstacle, place)).ToList();
            var area = pair.SelectMany(place => Covered(obstacle, place)).ToList();
            if (area.Distinct().Count() == area.Count && open.IsSupersetOf(area))
            {
                anchors.AddRange(pair);
                open.ExceptWith(area);
                covered += area.Count;
            }
        }

        return covered >= WholeShare * outline.Count ? anchors : [];
    }

    private bool IsOpen(Obstacle obstacle, CoordinateInfo place) => sketch[place] is not null && obstacle switch
    {
        { Kind: bubble } => !rooted.Contains(place),
        { IsLayer: true } => !rooted.Contains(place) && !solid.Contains(place),
        _ => !taken.Contains(place),
    };

    private bool CanStart(Obstacle obstacle, CoordinateInfo anchor) => obstacle.Role switch
    {
        Role.Machine => sketch.Paths.Exists(path => path[^1].Position == anchor),
        Role.Traveller => sketch.Paths.Exists(path => path.SkipLast(ShortestJourney).Any(cell => cell.Position == anchor)),
        _ => true,
    };
}
