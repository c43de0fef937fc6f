/*
 * Supplies the vocabulary for generated player names from one block of text that is split into
 * words on demand. MainScene.RegisterResources registers a function that reads Words under
 * NameGenerator.WordsPath, so the splitting is done when that function is called, not at
 * registration. Nothing is kept between reads.
 */
namespace Dwellmend.Content;

/// <summary>The words that new players' names are made of, a paragraph for each length.</summary>
public static class PlayerNames
{
    /// <summary>
    /// The paragraphs hold words of 8, 5, 9, 6, 3, 7 and 4 letters, in that order. They only help
    /// whoever edits the list, since the split drops blank lines and returns one run of words with
    /// no mark of where a length ends. A word may go anywhere, but it must contain no space, or it
    /// would become two entries. Repeated words are not filtered out.
    /// </summary>
    const string Text = """
        Aardvark Anaconda Anteater Antelope Bluebird Bullfrog Capybara Cardinal Chipmunk Cockatoo Dormouse Duckling
        Elephant Flamingo Goldfish Hedgehog Kangaroo Lovebird Mackerel Marmoset Mongoose Pangolin Parakeet Pheasant
        Platypus Porpoise Reindeer Seahorse Squirrel Starfish Starling Stingray Tortoise Bungalow Doorbell Lavender
        Primrose

        Addax Bison Camel Civet Coati Corgi Crane Dingo Eagle Egret Eland Finch Gecko Goose Grebe Guppy Heron Hippo
        Horse Hound Husky Hyena Koala Lemur Llama Loris Macaw Moose Mouse Okapi Otter Panda Perch Pipit Prawn Puppy
        Quail Raven Rhino Robin Sable Shark Sheep Shrew Skink Sloth Snail Snipe Squid Stoat Stork Swift Tapir Tetra
        Tiger Trout Whale Zebra Acorn Alder Amber Apple Aspen Attic Basil Beech Berry Birch Brick Brook Brush Cabin
        Cedar Chalk Cloud Cocoa Comet Coral Daisy Ember Grove Hazel Honey Lemon Lilac Linen Lodge Lotus Mango Maple
        Olive Peach Pearl Plank Poppy Porch River Slate Tulip Villa

        Albatross Alligator Angelfish Armadillo Barracuda Blackbird Bumblebee Butterfly Chameleon Chickadee Cormorant
        Crocodile Dalmatian Dragonfly Goldfinch Greyhound Jellyfish Orangutan Partridge Porcupine Sandpiper Swordfish
        Wolverine Sunflower Carpenter

        Alpaca Baboon Badger Beaver Beagle Beetle Bobcat Bonobo Budgie Canary Cicada Collie Condor Cougar Coyote Cuckoo
        Curlew Cygnet Donkey Dugong Falcon Fennec Ferret Gannet Gerbil Gibbon Gopher Grouse Hoopoe Iguana Impala Jackal
        Jaguar Jerboa Kitten Linnet Lizard Magpie Mantis Marlin Marmot Marten Minnow Monkey Numbat Ocelot Oriole Osprey
        Oyster Parrot Petrel Pigeon Piglet Plover Poodle Puffin Python Quokka Rabbit Salmon Serval Shrimp Siskin Spider
        Thrush Toucan Turtle Vicuna Walrus Weasel Wombat Acacia Almond Bamboo Breeze Button Candle Canyon Castle Chalet
        Cherry Chisel Clover Cobalt Copper Dahlia Forest Garden Gazebo Hammer Kettle Ladder Lagoon Mallet Marble Meadow
        Mosaic Orchid Pebble Roller Spruce Teapot Timber Trowel Walnut

        Ant Ape Bat Bee Cat Cod Cub Doe Dog Eel Elk Emu Fox Gnu Hen Jay Kea Koi Owl Pug Ram Ray Yak Ash Elm Fig Ivy Oak
        Sky

        Batfish Buffalo Buzzard Caracal Anchovy Axolotl Bittern Bulldog Bunting Caribou Catfish Chamois Cheetah Cricket
        Dolphin Echidna Firefly Gazelle Giraffe Gorilla Goshawk Gosling Grizzly Haddock Halibut Hamster Harrier Herring
        Jackdaw Kestrel Ladybug Lapwing Lemming Leopard Lobster Macaque Mallard Mammoth Manatee Meerkat Mustang Narwhal
        Octopus Opossum Ostrich Panther Peacock Pelican Penguin Quetzal Raccoon Rooster Sardine Seagull Skylark Snapper
        Spaniel Sparrow Swallow Tadpole Tamarin Terrier Wagtail Wallaby Warbler Waxwing Whippet Wildcat Apricot Balcony
        Biscuit Blossom Chimney Compass Cottage Cushion Cypress Granite Hammock Heather Jasmine Juniper Lantern Mansion
        Orchard Palette Pergola Pumpkin Rainbow Saffron Spanner Terrace Thistle Toolbox

        Bear Bird Boar Crab Bass Calf Carp Clam Colt Coot Crow Deer Dodo Dove Duck Fawn Foal Frog Goat Gull Hare Hawk
        Ibex Ibis Kite Kiwi Kudu Lamb Lark Lion Loon Lynx Mink Mole Moth Myna Newt Orca Oryx Pika Pike Pony Puma Rhea
        Rook Seal Stag Swan Teal Tern Toad Tuna Vole Wolf Wren Yeti Zebu Arch Barn Beam Bell Clay Cove Dune Fern Glen
        Iris Lake Lamp Leaf Lily Loft Mint Moon Moss Nest Palm Pear Pine Plum Reed Rose Sage
        """;

    /// <summary>
    /// Both line-ending characters are separators because a raw string keeps the line endings of
    /// its source file. Blank lines, and a carriage return followed by a line feed, put separators
    /// side by side, and RemoveEmptyEntries discards the empty strings between them. Every read
    /// splits the text again and returns a new array, so hold on to the result instead of reading
    /// this in a loop.
    /// </summary>
    public static string[] Words => Text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
