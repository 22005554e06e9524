/*
 * Lists 150 last names for generated staff, built from fifteen stems that each take the same ten
 * endings in the same order. The numbers come from position alone, from Alderbrook at 0 to
 * Thornworth at 149.
 */
namespace Tolvane.Game.Legacy;

/// <summary>The last names of generated staff.</summary>
public enum LastName
{
    /// <summary>
    /// A name's number is ten times its stem's place plus its ending's place, both counted from 0:
    /// Kingsley has stem 8 and ending 6, so it is 86. An eleventh ending would shift the names
    /// after it and break that sum.
    /// </summary>
    Alderbrook, Alderby, Aldercroft, Alderdale, Alderfield, Alderford, Alderley, Alderton, Alderwick, Alderworth, Brambrook,
    Bramby, Bramcroft, Bramdale, Bramfield, Bramford, Bramley, Bramton, Bramwick, Bramworth, Caldbrook, Caldby, Caldcroft,
    Calddale, Caldfield, Caldford, Caldley, Caldton, Caldwick, Caldworth, Dunbrook, Dunby, Duncroft, Dundale, Dunfield,
    Dunford, Dunley, Dunton, Dunwick, Dunworth, Elmbrook, Elmby, Elmcroft, Elmdale, Elmfield, Elmford, Elmley, Elmton,
    Elmwick, Elmworth, Fenbrook, Fenby, Fencroft, Fendale, Fenfield, Fenford, Fenley, Fenton, Fenwick, Fenworth, Garbrook,
    Garby, Garcroft, Gardale, Garfield, Garford, Garley, Garton, Garwick, Garworth, Halbrook, Halby, Halcroft, Haldale,
    Halfield, Halford, Halley, Halton, Halwick, Halworth, Kingsbrook, Kingsby, Kingscroft, Kingsdale, Kingsfield, Kingsford,
    Kingsley, Kingston, Kingswick, Kingsworth, Langbrook, Langby, Langcroft, Langdale, Langfield, Langford, Langley,
    Langton, Langwick, Langworth, Marbrook, Marby, Marcroft, Mardale, Marfield, Marford, Marley, Marton, Marwick, Marworth,
    Norbrook, Norby, Norcroft, Nordale, Norfield, Norford, Norley, Norton, Norwick, Norworth, Pembrook, Pemby, Pemcroft,
    Pemdale, Pemfield, Pemford, Pemley, Pemton, Pemwick, Pemworth, Redbrook, Redby, Redcroft, Reddale, Redfield, Redford,
    Redley, Redton, Redwick, Redworth, Thornbrook, Thornby, Thorncroft, Thorndale, Thornfield, Thornford, Thornley,
    Thornton, Thornwick, Thornworth,
}
