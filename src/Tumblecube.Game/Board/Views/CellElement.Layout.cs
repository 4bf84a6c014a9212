namespace Tumblecube.Game;

public sealed partial class CellElement
{
    private const float Centre = GamePlay.Scale_X / 2;
    private const float TileDepth = 5, GrassDepth = -2, NetDepth = -2.5f, JointDepth = -0.1f;

    private readonly Node collider, ground, mGroup;
    private readonly Node mChainNet_Top, mChainNet_TopRight, mChainNet_Right, mChainNet_Bottom;
    private readonly ClipPlayer mGrass, mChainNet, mChain;

    /// <param name="root">The node that the view will be added to, on the cell's lower left corner.</param>
    public CellElement(Node root)
    {
        collider = root.AddChild("collider");
        ground = root.AddChild("ground", Centre, Centre);
        var tile = ground.AddImage("cell_tile");
        (tile.SortOrder, tile.Node.Z) = (GroundOrder, TileDepth);

        mQiPao = Picture(root, "layer_bubble", Centre, Centre);
        mGroup = root.AddChild("group", Centre, Centre);
        mCage_1 = Picture(mGroup, "layer_cage_1");
        mCage_2 = Picture(mGroup, "layer_cage_2");

        var chains = mGroup.AddChild("chains");
        Picture(chains, "layer_chain", name: CellClips.SecondChain).Rotation = -45;
        Picture(chains, "layer_chain", name: CellClips.FirstChain).Rotation = 45;
        mChain = chains.Add(new ClipPlayer(CellClips.Chains));

        // The blades bend from their roots, and the net swings from its upper edge.
        var grass = new Node("grass", root) { Position = new Vector3(Centre, 0, GrassDepth) };
        Picture(grass.AddChild(CellClips.Blades), "layer_grass", 0, Centre);
        mGrass = grass.Add(new ClipPlayer(CellClips.Grass));

        var net = new Node("chainNet", root) { Position = new Vector3(Centre, 2 * Centre, NetDepth) };
        Picture(net.AddChild(CellClips.Mesh), "layer_net", 0, -Centre);
        var joints = new Node("joints", net) { Z = JointDepth };
        mChainNet_Top = Picture(joints, "layer_net_rail");
        mChainNet_TopRight = Picture(joints, "layer_net_ring", Centre, 0, z: JointDepth);
        mChainNet_Right = Picture(joints, "layer_net_ring", Centre, -Centre);
        mChainNet_Bottom = Picture(joints, "layer_net_ring", 0, -2 * Centre);
        mChainNet = net.Add(new ClipPlayer(CellClips.NetShake, CellClips.NetClick));

        foreach (var layer in (ReadOnlySpan<Node>)[chains, grass, net])
        {
            layer.SetActive(false);
        }
    }

    /// <summary>The bubble and the two strengths of cage, which guides light up.</summary>
    public Node mQiPao { get; }

    public Node mCage_1 { get; }

    public Node mCage_2 { get; }

    private static Node Picture(Node parent, string sprite, float x = 0, float y = 0, float z = 0, string? name = null)
    {
        // Layers are sorted in among the items, and sharing their mask saves switching it on and off for each.
        var image = parent.AddImage(sprite, x, y).Named(name ?? sprite);
        (image.IsMasked, image.Node.Z) = (true, z);
        return image.Node;
    }
}
