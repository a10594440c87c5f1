"""What every island's layout generator shares: the record's keys in the writer's order, the common pieces'
kinds and ids, and the text the game's own layout writer prints, so a load and a save give back the same file.

Keep every number a multiple of 1/16 (`q`): a float holds it exactly and prints back the same.
"""
import json
import os

OUT = os.path.join("src", "Content", "StreamingAssets", "Layouts")

KEYS = [
    ("type", 10), ("pieceId", 0), ("pieceName", ""), ("description", ""), ("posX", 0.0), ("posY", 0.0),
    ("posZ", 0.0), ("rotZ", 0.0), ("isFlipped", False), ("useTop", False), ("useBottom", False),
    ("distanceTop", 0.0), ("distanceBottom", 0.0), ("durationTransition", 0.0), ("triggerScaleX", 0.0),
    ("triggerScaleY", 0.0), ("bulletSpeed", 0.0), ("shootCooldown", 0.0), ("triggerX", 0.0), ("triggerY", 0.0),
    ("addForce", 0.0), ("verticalSpeedLimit", 0.0), ("targetVelocity", 0.0), ("verticalVelocityDuration", 0.0),
    ("horizontalVelocityDuration", 0.0), ("horizontalVelocityDelay", 0.0), ("landOffsetX", 0.0),
    ("landOffsetY", 0.0), ("landScaleX", 0.0), ("landScaleY", 0.0), ("moveSpeedX", 0.0), ("animScale", 0.0),
    ("useBubble", False), ("useElec", False), ("useFrozen", False), ("dirX", 0.0), ("dirY", 0.0),
]

# Piece name -> (type, id), as the templates describe themselves. An island adds its own scenery pieces.
PIECES = {
    "PlayerStart": (70, 1), "EndFireWorkPlace": (10, 2), "CameraStart": (10, 3), "CameraEnd": (10, 4),
    "Destination": (10, 5), "End1": (10, 6), "CameraTopOff": (10, 40), "CameraBand": (10, 41),
    "CameraLookDown": (10, 42), "SlantSpring": (40, 60), "VerticalSpring": (41, 61), "SpeedDoor": (10, 62),
    "Dash": (10, 63), "Pit": (10, 64), "ChangeRoleBox": (10, 65), "EndFireWork": (10, 66),
    "CameraHeightLimit": (10, 67), "Shield": (10, 100), "Magnet": (10, 101), "Heal": (10, 102),
    "GroundSpike": (10, 103), "Stone": (10, 104), "ConeBarrel": (10, 105), "Duck": (10, 106),
    "Extinguisher": (10, 107), "IceBlock": (10, 108), "Coin": (10, 109), "Enemy_Bug": (60, 120),
    "Turret_Bubble": (30, 121), "Turret_Electric": (30, 122), "Turret_Ice": (30, 123), "ShowBullet": (110, 124),
}


def q(v, grid=16):
    """Rounds to the grid (1/16 by default) and keeps -0.0 out of the files."""
    r = round(v * grid) / grid
    return 0.0 if r == 0 else float(r)


def look_id(island, prefix, look_index):
    """The id of an island's ground, platform or sky piece (island counts from 1; later islands count in thousands)."""
    base = {"Ground_": 0, "Platform_": 100, "Sky_": 200}[prefix]
    if island == 1:
        return {"Ground_": 10, "Platform_": 20, "Sky_": 30}[prefix] + look_index
    return 1000 * (island - 1) + base + look_index


def new_record(kind, pid, name, x=0.0, y=0.0, z=0.0):
    record = {k: d for k, d in KEYS}
    record.update(type=kind, pieceId=pid, pieceName="Level/" + name, description=name, posX=q(x), posY=q(y), posZ=q(z))
    return record


def _number(v):
    text = repr(float(v))
    if "e" in text or "E" in text:
        raise ValueError(text)
    return text


def _value(v):
    if isinstance(v, bool):
        return "true" if v else "false"
    if isinstance(v, int):
        return str(v)
    if isinstance(v, float):
        return _number(v)
    if isinstance(v, str):
        return json.dumps(v)
    if isinstance(v, list):
        return "[" + ",".join(_number(x) for x in v) + "]"
    raise TypeError(v)


def record_text(record):
    """One record as the writer prints it: the keys in order, then "pathPoints" when the piece has a path."""
    for key in record:
        if key != "pathPoints" and key not in dict(KEYS):
            raise KeyError(key)
    parts = ['"%s":%s' % (key, _value(record[key])) for key, _ in KEYS]
    if "pathPoints" in record:
        parts.append('"pathPoints":%s' % _value(record["pathPoints"]))
    return "{" + ",".join(parts) + "}"


def layout_text(records):
    """The whole file: one line, as the game's writer saves it."""
    return "[" + ",".join(r if isinstance(r, str) else record_text(r) for r in records) + "]"


def write_layout(key, records, folder=OUT):
    with open(os.path.join(folder, key + ".json"), "w", encoding="utf-8", newline="\n") as f:
        f.write(layout_text(records))


# Water: every island's sea along the horizon and the pools at the bottom of pits. Their settings travel as the
# record's extra keys, after the common ones, in the order the game writes them back.
WATER_KEYS = ("waterWidth", "waterHeight", "edgeCount", "splashRate", "idleWaves", "idleWaveForce", "idleWaveSpeed")
for _island in range(1, 7):
    PIECES["Sea%d" % _island] = (10, 140 + _island)
for _island in range(1, 4):
    PIECES["Pool%d" % _island] = (10, 150 + _island)

SEA_DEPTH = 34.0     # in front of the far hills, behind the near ones
SEA_TOP = 5.0
SEA_HEIGHT = 6.0
SEA_MARGIN = 60.0    # past either end of the camera's way, wider than half the view at the sea's depth
SEA_WAVE_COLUMNS = 25
SEA_WAVE_FORCE = 0.25
SEA_WAVE_SPEED = 8.0
POOL_WIDTH = 4.875   # a pit's gap is 5 wide: the pool keeps clear of the ground at both sides
POOL_HEIGHT = 20.0
POOL_DROP = 0.75     # the surface below the ground's edge; the pit's fall trigger starts 1.5 below it
POOL_EDGES = 20


def _extra(v):
    if isinstance(v, list) and v and isinstance(v[0], str):
        return "[" + ",".join(json.dumps(s) for s in v) + "]"
    return _value(v)


def keyed_text(record, keys):
    """A record with extra keys after the common ones (and after "pathPoints"), in the order given."""
    text = record_text(record)
    return text[:-1] + "".join(',"%s":%s' % (key, _extra(v)) for key, v in keys) + "}"


def water_text(name, x, y, z, width, height, edges, splash_rate, waves=0, wave_force=0.0, wave_speed=0.0):
    kind, pid = PIECES[name]
    values = [float(q(width)), float(q(height)), int(edges), float(q(splash_rate)), int(waves), float(q(wave_force)), float(q(wave_speed))]
    return keyed_text(new_record(kind, pid, name, x, y, z), list(zip(WATER_KEYS, values)))


def sea_record(island, x_from, x_to):
    """The island's sea along the horizon under the camera's whole way from x_from to x_to: a segment a unit, waving idly."""
    left, right = q(x_from - SEA_MARGIN), q(x_to + SEA_MARGIN)
    edges = int(right - left)
    return water_text("Sea%d" % island, (left + right) / 2, SEA_TOP - SEA_HEIGHT / 2, SEA_DEPTH, right - left, SEA_HEIGHT,
                      edges, 0.0, (edges + 1) // SEA_WAVE_COLUMNS, SEA_WAVE_FORCE, SEA_WAVE_SPEED)


def pool_record(island, pit_x, ground_y, gap=5.0):
    """A pool in the gap of the pit at pit_x whose ground stands at ground_y on both sides; every fall into it splashes."""
    surface = ground_y - POOL_DROP
    return water_text("Pool%d" % island, pit_x + gap / 2, surface - POOL_HEIGHT / 2, 0.0, POOL_WIDTH, POOL_HEIGHT, POOL_EDGES, 1.0)


# Level effects, their settings in extra keys as the game writes them back: bunting between two poles at the start
# and the finish, a rope railing on a platform, confetti bursts over the finish, a rainbow over the last stretch and
# the finish fireworks' island colours.
PIECES.update(Bunting=(10, 80), RopeRailing=(10, 81), ConfettiBurst=(10, 82), Rainbow=(10, 83), FireworkColors=(10, 84))
FIREWORK_SLOTS = ["star0", "star1", "star2", "star3", "star4"]
BUNTING_WIDTH = 0.625
RAILING_WIDTH = 0.25
BURST_SECONDS = 1.25
RAINBOW_LEAD = 12.0  # the rainbow stands this far before the finish
RAINBOW_DEPTH = 10.0


def effect_text(name, x, y, z=0.0, keys=()):
    kind, pid = PIECES[name]
    return keyed_text(new_record(kind, pid, name, x, y, z), keys)


def bunting_record(x, y, length=8.0):
    """Bunting on two poles standing length apart around x on the ground at y."""
    return effect_text("Bunting", x, y, keys=[("ropeLength", float(q(length))), ("ropeWidth", BUNTING_WIDTH)])


def railing_record(x, y, length=6.0):
    """A rope railing on short posts, on the platform (or bridge) whose middle is at x, y."""
    return effect_text("RopeRailing", x, y, keys=[("ropeLength", float(q(length))), ("ropeWidth", RAILING_WIDTH)])


def finish_effects(end_x, end_y, colors):
    """What stands over a finish at end_x on ground at end_y: bunting, three bursts, a rainbow before it and the
    fireworks' colours (five "#RRGGBB" texts, one for each star)."""
    if len(colors) != len(FIREWORK_SLOTS):
        raise ValueError(colors)
    return [
        bunting_record(end_x, end_y, 10.0),
        effect_text("ConfettiBurst", end_x - 5.0, end_y + 6.5, keys=[("burstSeconds", BURST_SECONDS)]),
        effect_text("ConfettiBurst", end_x, end_y + 8.0, keys=[("burstSeconds", BURST_SECONDS)]),
        effect_text("ConfettiBurst", end_x + 5.0, end_y + 6.5, keys=[("burstSeconds", BURST_SECONDS)]),
        effect_text("Rainbow", end_x - RAINBOW_LEAD, end_y - 1.0, RAINBOW_DEPTH, keys=[("fixedBorder", 0)]),
        effect_text("FireworkColors", end_x, end_y, keys=[("slotNames", FIREWORK_SLOTS), ("slotColors", list(colors))]),
    ]
