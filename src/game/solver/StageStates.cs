namespace MagicCube.Game;

// Where each stage of the solver stands: its first member means idle, "over" done, and the others an armed case.

/// <summary>The white cross: <c>Two</c> is an armed turn.</summary>
public enum E_Cross { Zero, Two, Over }

/// <summary>The bottom corners, by where the next one shows white; <c>Buttom</c> lifts a stuck one.</summary>
public enum E_Dcorner { Zero, Right, Front, Top, Buttom, Over }

/// <summary>The middle edges, by the side the next one goes to; <c>Middle</c> lifts a stuck one.</summary>
public enum E_Medge { Zero, Right, Left, Middle, Over }

/// <summary>The top cross: <c>One</c> plays its formula.</summary>
public enum E_Ycross { Zero, One, Over }

/// <summary>The top face: <c>One</c> plays its formula.</summary>
public enum E_Ycorner { Zero, One, Over, Stop }

/// <summary>The top corners: <c>One</c> plays the corner cycle, <c>Rest</c> a single top turn.</summary>
public enum E_Ucorner { Zero, AllRest, One, Rest, Over }

/// <summary>The top edges: <c>One</c> plays the edge cycle.</summary>
public enum E_Uedge { Zero, AllRest, One, Rest, Over }

/// <summary>The centres: <c>one</c> plays the half twist, <c>Two</c> the quarter twists.</summary>
public enum E_Center { Zero, one, Two, over }

/// <summary>The cross of CFOP.</summary>
public enum E_Scross { Zreo, play, over }

/// <summary>The pairs of the first two layers.</summary>
public enum E_P2L { zero, play, Rest, over }

/// <summary>The orientation of the last layer.</summary>
public enum E_oll { Zero, play, Rest, Over }

/// <summary>The permutation of the last layer.</summary>
public enum E_pll { Zero, play, Check, Rest, Over }
