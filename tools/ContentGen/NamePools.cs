/*
 * Holds the word lists from which players' names are drawn, as pools built once when the class is
 * first used. A caller picks a pool and passes its own ContentRandom to FirstName and Surname,
 * which choose words by index. The order and length of a list therefore decide which word a given
 * seed yields, and an edit changes the generated names. Words are split at spaces, so no entry can
 * contain one, and a word listed twice would come up twice as often. Beginnings and endings are
 * joined exactly as written, with no letter added, dropped or recased.
 */
namespace Gaffer.ContentGen;

/// <summary>The name material per nation or region. Surnames are invented by joining a beginning and an ending.</summary>
public static class NamePools
{
    /// <summary>
    /// Sixteen beginnings and ten endings give 160 surnames, each about equally likely. Index 5 and
    /// index 1, for example, join "Four" and "ier" into "Fourier".
    /// </summary>
    public static readonly NamePool French = new(
        "Antoine Lucas Hugo Théo Julien Maxime Nicolas Baptiste Clément Romain Mathis Louis Adrien Quentin Bastien Yanis Étienne Rémi Gaëtan Loïc",
        "Dum Mar Ber Gir Lab Four Chev Dur Lem Roch Mor Gar Bouch Pel Vaud Tess",
        "ard ier ot ault on elle eau in et ande");

    /// <summary>
    /// The endings all start with a vowel, so the beginnings stop at a consonant: "Herr" and "era"
    /// make "Herrera". A new beginning that ends in a vowel would put two vowels together.
    /// </summary>
    public static readonly NamePool Spanish = new(
        "Alejandro Pablo Sergio Javier Álvaro Diego Adrián Raúl Marcos Iker Rubén Hugo Daniel Mario Jorge Íñigo Carlos Víctor Unai Gonzalo",
        "Gar Ferr Ort Cast Nav Dom Herr Var Sal Olm Ib Cab Men Quin Ped",
        "ez ado era ales ero illo ano ón eda");

    public static readonly NamePool Catalan = new(
        "Jordi Marc Pau Àlex Ricard Joan Albert Cristian Max Eric Guillem Aleix Oriol Xavier Sergi Adrià Biel Roger",
        "Puig Vil Mas Sol Pujol Riba Cas Llor Bon Vid Rov Mir Sabat Cer",
        "ol à et ell ès er ós ada");

    public static readonly NamePool LatinAmerican = new(
        "Matías Santiago Nicolás Facundo Joaquín Sebastián Juan Franco Emiliano Rodrigo Agustín Camilo Andrés Luis Esteban Brayan Ezequiel Tomás Bruno Moisés",
        "Peñ Ben Carr Esc Gut Luc Mol Par Quint Rold Vill Zap Ced Arr Sot Bust",
        "ítez asco iérrez ero ina edes ana ada ino");

    public static readonly NamePool Portuguese = new(
        "João Diogo Rúben Tiago Bruno André Gonçalo Rafael Pedro Nuno Rui Vitor Miguel Fábio Hélder Duarte Tomás Afonso",
        "Ferr Mour Cost Teix Card Mend Pinh Rib Lop Carv Alm Mac Rod Quar",
        "eira ão inho es ado oso ita ela");

    /// <summary>
    /// Six beginnings and four endings also stand in the Portuguese pool, so 24 surnames,
    /// "Ferreira" among them, can turn up in both.
    /// </summary>
    public static readonly NamePool Brazilian = new(
        "Gabriel Lucas Matheus Thiago Rafael Felipe Vinícius Rodrigo Danilo Éverton Wellington Anderson Caio Leandro Douglas Renan Igor Fabrício",
        "Sant Oliv Bat Ferr Cost Card Mour Pinh Rib Alv Bez Gom Frag Lour",
        "os ista eira inho ães ana ado ão");

    // England, the United States and Australia share their surname material.
    private const string EnglishStarts = "Ash Brad Craw Hol Lang Mor Pen Ston Thorn Fair Hart Kes Ald Brom Chad Wex";
    /// <summary>
    /// An edit to either constant reaches the English, American and Australian pools at once,
    /// though each pool splits the text into arrays of its own.
    /// </summary>
    private const string EnglishEnds = "ley ton well ford wood by field ham worth more";

    public static readonly NamePool English = new(
        "Harry Jack Oliver George Charlie Thomas James Luke Callum Ryan Lewis Jordan Adam Sam Joe Daniel Connor Alfie Reece Toby",
        EnglishStarts, EnglishEnds);

    /// <summary>
    /// With the same surname lists as the English pool, the same generator state gives the same
    /// surname here. The first-name lists may differ in length without upsetting this, because Pick
    /// takes one number from the generator whatever the size of the list.
    /// </summary>
    public static readonly NamePool American = new(
        "Tyler Brandon Cody Austin Chase Logan Mason Hunter Tanner Cole Wyatt Ethan Caleb Landon Garrett Jake Bryce Colton",
        EnglishStarts, EnglishEnds);

    public static readonly NamePool Australian = new(
        "Mitchell Jackson Riley Cooper Harrison Brodie Lachlan Aiden Nathaniel Bailey Keanu Craig Blake Zac Declan Flynn Tate Corey",
        EnglishStarts, EnglishEnds);

    /// <summary>
    /// "Mc" and "Mac" are part of the beginnings rather than particles, so they join without a
    /// space and need no extra random draw. Six of the fourteen beginnings carry one, which is
    /// about 43 % of the surnames.
    /// </summary>
    public static readonly NamePool Scottish = new(
        "Callum Fraser Euan Ross Ewan Scott Lewis Kieran Jamie Stuart Ryan Gregor Blair Alasdair Finlay Hamish Angus Murray",
        "McAl McGre McKin McLar MacDon MacFar Dal Kin Craw Dun Ruth Bal Gil Lind",
        "lan ey nie ie ford more ston ven say");

    /// <summary>
    /// "Mc" and "Fitz" count as ordinary beginnings here, each drawn about once in fourteen
    /// surnames and completed by the same endings as the rest.
    /// </summary>
    public static readonly NamePool Irish = new(
        "Seán Ciarán Conor Darragh Cian Oisín Eoin Niall Padraig Aidan Ronan Fionn Cillian Tadhg Dara Colm Rory Killian",
        "Mc Fitz Kav Dol Mul Brenn Gall Dal Mor Fly Quin Don Cull Hegar",
        "an agh ey ahy igan aher ane en");

    /// <summary>
    /// Endings with a leading vowel and with a leading consonant are mixed, and doubled letters
    /// stay: "Mered" and "ith" make "Meredith", "Gwyn" and "ne" make "Gwynne".
    /// </summary>
    public static readonly NamePool Welsh = new(
        "Gareth Rhys Dafydd Owain Iwan Gethin Emyr Aled Ioan Tomos Huw Llion Cai Morgan Dylan Elis Geraint Rhodri",
        "Llew Pry Gwyn Mered Bev Prich Thom Hum Vaugh Tre Pen Cad Bowd Ifan",
        "elyn ne ith an ard as ydd ogan ett");

    /// <summary>
    /// "otti" and "etti" differ by one letter, so "Marinotti" and "Marinetti" have a NameDistance
    /// of 1, well under Distinct.
    /// </summary>
    public static readonly NamePool Italian = new(
        "Alessandro Lorenzo Matteo Federico Riccardo Davide Nicolò Gianluca Marco Andrea Simone Stefano Giacomo Tommaso Filippo Pietro Emanuele Samuele",
        "Caval Dell Espos Ferr Gall Lomb Marin Rin Sant Tor Vent Bian Grim Coll Mazz",
        "otti ini ari elli ucci one etti ando");

    public static readonly NamePool Maltese = new(
        "Joseph Kurt Clayton Jean Jurgen Luke Zach Steve Ryan Teddy Matthew Cain Alexander Jake Gabriel Paul Karl Nikolai",
        "Cam Far Zam Mic Mif Spit Azz Cass Gal Att Ell Bon Vell Grech",
        "illeri ugia imit allef usud eri opardi ar ea ard ul");

    public static readonly NamePool Gibraltarian = new(
        "Liam Ethan Jayce Kian Graeme Louie Kyle Roy Jack Aymen Julian Lee Dylan Nicholas James Bernardo Evan Tjay",
        "Pie Cas Ol Chip Bal Brit Cor Pers Rob San Torr Val Wal Ferr",
        "ola ini ivero olina ton ero ellon as");

    /// <summary>
    /// The particle text is split at its space into "van" and "de", so a surname gets one or the
    /// other but not both. A quarter of the surnames carry one, about an eighth for each. "Berkel",
    /// "de Berkel" and "van Berkel" are at least 3 apart, just enough for NameDistance.Distinct.
    /// </summary>
    public static readonly NamePool Dutch = new(
        "Daan Sem Luuk Bram Thijs Jesse Ruben Stijn Joep Niels Tim Bas Milan Lars Kevin Jeroen Wout Teun",
        "Ber Dij Vos Jans Mul Kok Hoog Wijn Rijk Smul Brou Kui Velt Groen",
        "kel stra man ink hof ens ing ers ema", "van de", 0.25);

    /// <summary>
    /// The particles keep the capital they are written with, as in "Van Coolens". As in the Dutch
    /// pool, a surname takes a third random number to decide on a particle and a fourth to choose
    /// it, where pools without particles take two.
    /// </summary>
    public static readonly NamePool Belgian = new(
        "Arthur Wout Jeremy Thomas Yannick Dries Maxime Loïs Jelle Arne Simon Bert Senne Kenny Brecht Nathan Julien Sander",
        "Verm Jans Peet Claes Maes Goos Hend Stev Lamb Dup Jac Wout Cool Bael",
        "eulen ssens ers ens aert ot ont ier", "De Van", 0.25);

    /// <summary>
    /// "er" and "ner" are separate endings, so one beginning can give both "Wager" and "Wagner", a
    /// single letter apart.
    /// </summary>
    public static readonly NamePool German = new(
        "Lukas Leon Jonas Felix Niklas Maximilian Tim Jannik Florian Moritz Julian Tobias Sebastian Kai Fabian Marvin Lennart Jannis",
        "Wag Ber Kel Lind Stein Wolf Brau Hart Eich Fisch Zimmer Kraus Rott Hein Lang",
        "mann er ner berg hardt bauer ling inger");

    /// <summary>
    /// Some beginnings stop right before the consonant that an ending supplies: "Gru" and "Hu" need
    /// "ber" to become "Gruber" and "Huber".
    /// </summary>
    public static readonly NamePool Austrian = new(
        "Florian Stefan Lukas Christoph Marcel Philipp Nicolas Konrad Maximilian Andreas Michael Patrick Valentin Romano Dominik Alexander Matthias Raphael",
        "Gru Hu Pich Leit Hin Aign Moos Stadl Wein Stock Hoch Pam Reit",
        "ber egger ler ner bauer inger hofer mayr");

    public static readonly NamePool Swiss = new(
        "Fabian Yann Remo Silvan Nico Ricardo Granit Cédric Denis Noah Michel Ruben Gregor Dan Fabio Kevin Loris Elvis",
        "Frei Sut Zub Bürg Mül Gug Am Rüt Stuc Bach Imh Wid Zwy Hug",
        "er li ig isberg mann ler en ky");

    public static readonly NamePool Luxembourgish = new(
        "Laurent Gerson Vincent Mathias Christopher Lars Danel Kevin Olivier Enes Leandro Dirk Marvin Tom Eric Ralph Seid Aiman",
        "Thi Schm Kie Wei Reu Ham Mul Frie Bar Hof Stei Klein Welf",
        "elen er ter ges ner ling ert en");

    /// <summary>
    /// "strup" contains "rup", so "Dalstrup" and "Dalrup" are 2 apart, which is still below
    /// NameDistance.Distinct.
    /// </summary>
    public static readonly NamePool Danish = new(
        "Mads Rasmus Mikkel Frederik Magnus Emil Kasper Anders Jonas Christian Simon Andreas Jesper Nikolaj Oliver Jens Mathias Viktor",
        "Søren Niel Poul Jør Kris Mad Ped Hen Ole Dal Vest Hol Skov Bro",
        "sen gaard strup holm rup bæk by");

    public static readonly NamePool Swedish = new(
        "Oscar Viktor Emil Gustav Erik Anton Filip Hampus Isak Jesper Ludvig Albin Alexander Johan Sebastian Linus Robin Melker",
        "Lind Berg Sand Ek Lund Hol Sjö Ny Öst Åk Dahl Wik Kvist Blom",
        "ström qvist berg gren blad ander son mark");

    /// <summary>
    /// Overlaps with the Swedish pool: both hold "Sand" and "berg", so "Sandberg" can come from
    /// either.
    /// </summary>
    public static readonly NamePool Norwegian = new(
        "Sander Martin Kristoffer Ola Magnus Henrik Eirik Vegard Sindre Torbjørn Håkon Jørgen Stian Fredrik Even Aksel Ruben Sondre",
        "Haa Sol Strand Berg Ness Bak Vik Moe Rød Sand Haug Lie Tang Fjell",
        "land stad dal heim ås sæter berg rud");

    /// <summary>
    /// With a single ending there are only 17 surnames, one per beginning. The beginnings carry
    /// whatever links them to it, as in "Gunnars" and "son". The shared ending adds nothing to
    /// NameDistance, so names are only as far apart as their beginnings: "Einarsson" and
    /// "Arnarsson" come out at 2.
    /// </summary>
    public static readonly NamePool Icelandic = new(
        "Aron Birkir Hörður Jón Kári Rúnar Arnór Albert Guðmundur Hólmar Sverrir Ari Ísak Hákon Þórir Andri Jóhann Viðar",
        "Gunnars Sigurðs Jóns Einars Ólafs Stefáns Halldórs Magnús Þórðar Ragnars Bjarna Arnars Helga Kristjáns Ingólfs Hauks Birgis",
        "son");

    /// <summary>
    /// Twelve beginnings and five endings give 60 surnames, so repeats come sooner here than in the
    /// larger pools.
    /// </summary>
    public static readonly NamePool Faroese = new(
        "Jóannes Rógvi Hallur Brandur Gunnar Sølvi Teitur Heini Jákup Ári Kaj Pól Símun Hanus Gilli Odmar Klæmint Bárður",
        "Joen Hans Ols Dav Jacob Niel Petur Midj Poul Ell Lam Hjal",
        "sen hamar dal stein gaard");

    /// <summary>
    /// Four of the eight endings are "nen" with a different link before it, so about half the
    /// surnames end that way. "Mäk" takes "inen" to make "Mäkinen".
    /// </summary>
    public static readonly NamePool Finnish = new(
        "Teemu Jukka Mikko Joni Joel Eero Ville Aleksi Juho Onni Sami Niko Rasmus Jere Tuomas Janne Pyry Leo",
        "Lei Vir Kos Häm Laht Kor Nie Mäk Rai Saa Tuo Hei Pel Val",
        "nen inen ola onen ainen aho lä vaara");

    public static readonly NamePool Estonian = new(
        "Mattias Rasmus Ken Joonas Artur Markus Martin Kristo Erik Sander Karl Mihkel Siim Rainer Gert Oliver Tanel Henri",
        "Tamm Saar Sepp Mägi Kask Kukk Pärn Lepp Kõiv Ilves Sild Kuusk Lõhm Rand",
        "e ik mets maa oja salu");

    public static readonly NamePool Latvian = new(
        "Roberts Kristers Jānis Dāvis Raivis Artūrs Eduards Renārs Mārcis Kaspars Aleksejs Edgars Andrejs Rūdolfs Emīls Vitālijs Dmitrijs Markuss",
        "Bērz Kal Ozol Liep Kļav Zīl Grīn Vīt Kārk Sīl Lāc Rozen Dzen Jan",
        "iņš ns ējs ovs ītis ulis ups");

    public static readonly NamePool Lithuanian = new(
        "Vykintas Arvydas Gvidas Edvinas Justas Domantas Paulius Modestas Ernestas Mantas Tomas Linas Rokas Deivydas Karolis Gytis Lukas Ignas",
        "Kazl Jank Petr Stank Vaš Žem Urb Bal Butk Gir Lauc Navick Radz Šim",
        "auskas evičius aitis ūnas ulis enas ys onis");

    /// <summary>
    /// Endings come with and without a linking vowel, so "Kowal" gives both "Kowalski" and
    /// "Kowalewski", 2 apart.
    /// </summary>
    public static readonly NamePool Polish = new(
        "Jakub Kamil Krzysztof Piotr Bartosz Mateusz Łukasz Przemysław Tomasz Michał Sebastian Karol Paweł Damian Wojciech Maciej Adrian Igor",
        "Kowal Wiśn Dąbr Jabł Kaczm Grab Pawł Krawcz Sob Woźn Zaj Cieś Duk Ros",
        "owski ewski czyk ak iec owicz ek ski");

    /// <summary>
    /// Some endings are a single letter, as in "Čern" and "ý" for "Černý". NameDistance ignores
    /// case but not accents, so "Horák" and "Horek" count as one change, just as two plain vowels
    /// would.
    /// </summary>
    public static readonly NamePool Czech = new(
        "Tomáš Ondřej Jakub Lukáš Patrik Adam Vladimír Václav David Matěj Jan Pavel Michal Antonín Vojtěch Martin Dominik Šimon",
        "Svob Dvoř Čern Proch Vesel Hor Něm Maš Krej Poko Bart Hol Strán Kub",
        "ák ek ík ý ka ec ář oun");

    public static readonly NamePool Slovak = new(
        "Milan Marek Juraj Stanislav Dávid Ľubomír Róbert Ondrej Tomáš Peter Patrik Norbert Lukáš Martin Matúš Ivan Denis Samuel",
        "Hrub Šimk Benč Gre Jakub Ďur Suk Mak Rus Hag Tvrd Koll Bal Urb",
        "ovič ík ár ko ek ina ák an");

    /// <summary>
    /// Half of the eight endings finish in "ko", so names on one beginning stay close: "Tkachko"
    /// and "Tkachenko" are 2 apart.
    /// </summary>
    public static readonly NamePool Ukrainian = new(
        "Andriy Oleksandr Mykola Vitaliy Taras Bohdan Yevhen Serhiy Ruslan Roman Artem Dmytro Volodymyr Ihor Denys Heorhiy Viktor Illia",
        "Kov Bond Tkach Mel Kravch Lys Ponom Hnat March Ost Sav Hryts Levch Dov",
        "chenko enko uk iuk ko ychuk arenko ak");

    public static readonly NamePool Russian = new(
        "Aleksandr Dmitriy Igor Artem Maksim Denis Sergey Anton Yuri Kirill Nikita Pavel Daniil Roman Fyodor Vladislav Ilya Aleksey",
        "Smirn Ivan Kuzn Pop Sokol Lebed Koz Nov Mor Volk Sol Vinogr Zhuk Bel",
        "ov ev in ovsky ykh ikov akov");

    public static readonly NamePool Belarusian = new(
        "Ivan Dzmitry Alyaksandr Maksim Pavel Yahor Uladzislau Syarhei Artsyom Mikita Vadzim Ihar Kiryl Raman Yury Andrei Viktar Stanislau",
        "Kaval Hrom Lapats Zhyl Budz Sav Rak Nekhay Stase Bak Yerm Pal Karp Dzyan",
        "enka ich ski ovich yonak evich uk ets");

    public static readonly NamePool Croatian = new(
        "Ivan Mateo Marko Josip Ante Dominik Nikola Mario Domagoj Tin Lovro Duje Bruno Filip Petar Kristijan Borna Toni",
        "Bab Kov Hor Jur Mar Pav Vuk Bož Kne Grg Tom Bil Šim Dul",
        "ić ović ac ek inić ičić");

    /// <summary>
    /// All the endings finish in "ić", so the beginning does most to tell names apart. "Petović"
    /// and "Petković" differ by 1, while "Petić" and "Petanović" reach 4.
    /// </summary>
    public static readonly NamePool Serbian = new(
        "Aleksandar Nemanja Dušan Filip Stefan Strahinja Uroš Miloš Nikola Lazar Vanja Marko Veljko Andrija Srđan Predrag Darko Luka",
        "Pet Nik Sto Rad Đor Stan Živ Mark Gaj Laz Vas Pop Bog Ran",
        "anović ić ević ović ković ičić");

    public static readonly NamePool Bosnian = new(
        "Amar Haris Sead Emir Armin Kenan Anel Benjamin Dženis Adnan Tarik Eldin Nermin Jasmin Ahmed Samir Mirza Elvir",
        "Hadž Beg Mem Hod Muj Ahm Del Ibr Šab Sal Kur Hal Omer Bajr",
        "ić ović agić anović ičić ević");

    /// <summary>
    /// Fourteen beginnings and four endings, all in "ić", leave 56 surnames, so more variety would
    /// have to come from new beginnings.
    /// </summary>
    public static readonly NamePool Montenegrin = new(
        "Stefan Stevan Marko Nikola Milutin Vladimir Igor Luka Risto Andrija Aleksa Balša Dušan Sead Žarko Vukan Savo Mirko",
        "Vuk Radul Jan Bož Šćek Mug Vujač Sav Đuk Kral Vukč Dragov Bec Peš",
        "ović ić ević anović");

    public static readonly NamePool Slovenian = new(
        "Jan Žan Benjamin Jaka Timi Andraž Domen Adam Luka Miha Petar Jure Rok Tilen Nejc Erik Blaž Vanja",
        "Kra Zup Nov Hor Kos Vidm Podb Kol Zaj Pirn Strm Kav Bizj Lesk",
        "nik ar šek ič ec an ovec");

    /// <summary>
    /// The endings are close variants, with "Petovski" and "Petevski" only 1 apart, so the 22
    /// beginnings carry the variety. Shortening that list would cost more here than in a pool with
    /// unlike endings.
    /// </summary>
    public static readonly NamePool Macedonian = new(
        "Stefan Bojan Darko Enis Aleksandar Visar Nikola Milan Daniel Kire Ilija Tihomir Jovan Boban Egzon Todor Marjan Dimitar",
        "Trajk Pet Stojan Nikol Dimitr Velk Rist Angel Mitr Ilij Zdrav Kost Spas Georg Bogd Naum Cvetk Sotir Lazar Jord Blaz Grue",
        "ovski evski oski ski ov ev");

    public static readonly NamePool Bulgarian = new(
        "Kiril Georgi Dimitar Martin Ivaylo Stanislav Todor Radoslav Hristo Valentin Atanas Petar Plamen Nikolay Svetoslav Yordan Lyubomir Kaloyan",
        "Georg Dimitr Petr Ivan Stoy Kol Todor Hrist Bozh Mark Nikol Yank Ang Zhel",
        "ov ev anov ovski ozov");

    /// <summary>
    /// Several endings suit one beginning in particular, as in "Szabó", "Kovács", "Horváth" and
    /// "Molnár", but every pairing is equally open: "Szabó" is one of 112 joins and no likelier
    /// than "Szabács".
    /// </summary>
    public static readonly NamePool Hungarian = new(
        "Dominik Roland Ádám Dániel Bendegúz Zsolt Attila Bence Milos Kevin Márton Barnabás Péter Balázs Gergő Loránd Krisztián Levente",
        "Szab Kov Horv Mol Fark Balo Pap Juh Lak Sim Fül Tak Bod Csonk",
        "ó ács áth a nár as os ai");

    public static readonly NamePool Romanian = new(
        "Andrei Alexandru Ionuț Nicolae Răzvan Florin Denis Vlad Radu Cristian Mihai Bogdan Marius Valentin Darius Dragoș Sorin Tudor",
        "Pop Stan Dum Rad Mar Munt Con Zam Tănas Lup Ene Cio Bălan Stoi",
        "escu ovici eanu ache oiu aru ică");

    public static readonly NamePool Greek = new(
        "Giorgos Dimitris Kostas Nikos Anastasios Vangelis Panagiotis Christos Giannis Tasos Manolis Thanasis Sotiris Odysseas Petros Stelios Lazaros Fotis",
        "Papad Kara Georg Nikol Kon Dimitr Vlach Pan Ant Chrys Stav Alex Mich Lef",
        "opoulos akis idis oulis as atos iadis elis");

    public static readonly NamePool Turkish = new(
        "Emre Burak Arda Kerem Cengiz Hakan Mert Orkun İrfan Barış Yusuf Kaan Salih Ozan Kenan Zeki Uğurcan Berkay",
        "Kay Demir Şah Çel Kılıç Aks Öz Er Koç Arsl Doğ Kurt Tun Yaz",
        "dız oğlu ak in kan er ci");

    public static readonly NamePool Azerbaijani = new(
        "Emin Mahir Ramil Tural Elvin Namik Rahil Toral Bahlul Rustam Orkhan Vugar Farid Javid Nijat Anatoliy Shahin Kamran",
        "Mamm Hasan Aliy Guliy Huseyn Ahmed Mustaf Ismayil Babay Safar Gasim Nadir Jafar Rahim",
        "adov ov ev li zade");

    public static readonly NamePool Albanian = new(
        "Elseid Ermir Berat Nedim Kristjan Klaus Arbër Endri Ardian Ylber Mirlind Amir Marash Sokol Besnik Agon Flamur Dritan",
        "Hox Lek Krasn Berish Gjon Kel Dush Shal Mus Gash Mehm Dema Kast Zen",
        "ha aj i ni ollari ku a");

    /// <summary>
    /// The longest beginning with the longest ending, "Tsitaish" and "shvili", makes a surname of
    /// 14 letters.
    /// </summary>
    public static readonly NamePool Georgian = new(
        "Giorgi Levan Otar Nika Zuriko Saba Luka Guram Davit Lasha Tornike Irakli Gabriel Anzor Beka Vako Sandro Zaza",
        "Chakv Lobzh Gogich Tsitaish Dav Beridz Kiteish Gelash Nats Meskh Tab Lom Kvir Sul",
        "adze shvili ia ava eli uri");

    /// <summary>
    /// "yan" and "ian" are two spellings one letter apart, as in "Grigoryan" and "Grigorian". As in
    /// the Macedonian pool, 22 beginnings make up for endings that hardly differ.
    /// </summary>
    public static readonly NamePool Armenian = new(
        "Tigran Artak Gor Hovhannes Varazdat Kamo Vahan Edgar Zhirayr Artur Sargis Narek Arman Davit Levon Aram Karen Hayk",
        "Hovhann Grigor Petros Sargs Avet Harut Ghazar Manuk Vardan Mkrtch Karap Aghaj Simon Ter Melik Bagh Khach Nazar Ohan Tovm Gaspar Zakar",
        "yan isyan ian unts ents");

    public static readonly NamePool Kazakh = new(
        "Islambek Askhat Abat Nuraly Yerkebulan Sultanbek Bakhtiyar Timur Dastan Ramazan Aybol Zhaslan Alibek Yerlan Samat Ruslan Arman Daulet",
        "Nurm Abd Zhum Bek Tok Ser Kair Sult Ism Baim Ayt Dzhan Zhak Kuat",
        "ov ev baev bekov ayev anov");

    /// <summary>
    /// "Ben" is a beginning and not a particle, so it joins without a space: "Ben" and "ari" make
    /// "Benari".
    /// </summary>
    public static readonly NamePool Israeli = new(
        "Eran Manor Dor Shon Liel Gavriel Yarden Omri Tomer Itay Eli Nir Roy Idan Ofir Ran Amit Sagiv",
        "Ben Bar Har El Shal Gol Lev Mizr Azul Dah Tzur Yeh Kat Nah",
        "ari on ai ovich i el man oni");

    /// <summary>
    /// The beginnings all end in a vowel and are mostly completed by a consonant: "Dia" and "llo"
    /// make "Diallo". Names this short are easily close, as "Sane" and "Kane" are at 1.
    /// </summary>
    public static readonly NamePool Senegalese = new(
        "Cheikh Moussa Pape Mamadou Abdou Ibrahima Boulaye Youssouf Famara Bamba Alassane Oumar Souleymane Serigne Demba Aliou Malick Assane",
        "Dia Ndi Ci Mba Sa Nia Se Dio Ka Tou Ba Fa Gue Thia",
        "llo aye ssé ne gne kho dou mba");

    public static readonly NamePool Ivorian = new(
        "Serge Franck Wilfried Jean Maxwel Odilon Christian Ghislain Hamed Sébastien Jérémie Ibrahim Willy Arsène Yves Gnaly Cédric Lassina",
        "Kou Ko Yao Dio Tra Kon Gba Zo Ake Aho Boga Ouat Gnak Seri",
        "assi né amba ré oré ba ua ou");

    public static readonly NamePool Nigerian = new(
        "Chidera Ademola Oluwaseun Emeka Tobi Chinedu Ikenna Babatunde Olamide Uche Sunday Samuel Moses Calvin Femi Tolu Nnamdi Obinna",
        "Okon Ade Ibe Nwa Ola Eze Oke Chike Obi Ogun Awo Uzo Onu Baba",
        "kwo yemi ji nkwo wale chukwu aka ona ude eke");

    public static readonly NamePool Moroccan = new(
        "Youssef Sofiane Azzedine Bilal Abdelhamid Zakaria Amine Ayoub Ilias Yassine Munir Abderrazak Selim Jawad Ismael Oussama Hamza Reda",
        "Bou Ben Amr Ait Lah Zer Had Tah Ouah Haj Fett Kar Mez Sel",
        "ssi ouni ari idi ane aoui ami");

    public static readonly NamePool Egyptian = new(
        "Ahmed Mahmoud Omar Karim Mostafa Hossam Tarek Amr Emam Marwan Ibrahim Hamdi Yasser Ayman Nabil Sherif Akram Walid",
        "Abd Fat Gab Mor Kam Raf Sal Zak Tol Haf Ash Naw Ghan Sha",
        "allah ouda hy ry ed ban iem awy");

    /// <summary>
    /// Beginnings end in a vowel and endings start with a consonant, so any pair joins into whole
    /// syllables, as "Yama" and "moto" do. The endings "da" and "ta" leave "Yamada" and "Yamata" 1
    /// apart.
    /// </summary>
    public static readonly NamePool Japanese = new(
        "Haruto Sota Yuto Riku Kaito Ren Daichi Kenta Shota Yuma Ryota Koki Hiroki Naoki Tsubasa Yuki Hayato Sho",
        "Yama Naka Taka Mori Ishi Fuji Kawa Matsu Hoshi Kita Hara Oka Sugi Aki",
        "moto mura hashi da kawa no zaki shita ta");

    /// <summary>
    /// The beginnings are complete surnames. NamePool turns the empty ending text into one empty
    /// ending, because Pick on an empty list would divide by zero; that draw still uses up a random
    /// number. Many pairs sit exactly at NameDistance.Distinct, such as "Gwak" and "Park" at 3, so
    /// check a new entry against the whole list: "Kim" would be only 2 from "Gil".
    /// </summary>
    public static readonly NamePool Korean = new(
        "Minho Jaesu Hyunmin Seungho Dongwon Sangmin Woojin Jihun Taeho Kyungsoo Yongjun Sungmin Junho Dohyun Jaemin Seokjin Minseok Hyunjun",
        // Surnames far enough apart that any fifteen of them can share a squad.
        "Song Gil Kwon Noh Cheon Myeong Seol Shin Chae Hyun Geum Pyo Hwang Park Gwak Uhm Ma Lee",
        "");
}
